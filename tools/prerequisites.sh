# Sourced by ./play and ./test: makes sure that the machine has what they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES=(libx11-6 libxext6 libxfixes3 libfontconfig1 fonts-nanum libgl1 libglx-mesa0 libgl1-mesa-dri)
WINDOW_TEST_PACKAGES=(xvfb xdotool)

has_apt() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null
}

apt_install() {
  local as_root=()
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  echo "Installing: $*" >&2

  # One broken source fails the update, though the lists that matter may be fine.
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

# On Debian and its kin, installs those of the packages that are missing. On another Linux, names them.
require_packages() {
  if ! has_apt; then
    [ "$(uname)" != Linux ] || echo "This needs your system's equivalents of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=()
  for package in "$@"; do
    [[ "$(dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null)" == *"ok installed"* ]] || missing+=("$package")
  done

  if [ ${#missing[@]} -gt 0 ] && ! apt_install "${missing[@]}"; then
    echo "Please install these packages, and try again: ${missing[*]}" >&2
    exit 1
  fi
}

has_dotnet() {
  [[ $'\n'"$(dotnet --list-sdks 2>/dev/null)" == *$'\n10.'* ]]
}

require_dotnet() {
  has_dotnet || { has_apt && apt_install dotnet-sdk-10.0 && has_dotnet; } || {
    echo "Please install the .NET 10 SDK (https://dotnet.microsoft.com/download), and try again." >&2
    exit 1
  }
}

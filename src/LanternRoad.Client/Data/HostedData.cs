using LanternRoad.Client.Data;

// In the client's root namespace, so that all of the client sees these members.
namespace LanternRoad.Client;

/// <summary>The members of the shared data classes that need a running game or its device.</summary>
public static class HostedData
{
    extension(LoadData)
    {
        public static void Load() => LoadData.Load(Host.Current.Logger);
    }

    extension(GT.GlobalType)
    {
        public static string GetInfo_DeviceLanguage() => DeviceLanguage.Current.Name;

        public static int GetType_DeviceLanguage() => DeviceLanguage.Current.Number;

        /// <summary>The device's public address, else its own, else empty. Found on another thread; never fails.</summary>
        public static Task<string> GetIP() => DeviceAddress.Find(Game.Options.IpEchoAddress, Host.Current.Clock);
    }
}

using System.Runtime.CompilerServices;

namespace LanternRoad.Tests;

internal static class SharedTables
{
    // Theory cases may have been listed by another run of this program, so a test can read a table before anything in
    // this one has loaded them, while another test's thread is still reading the files.
    [ModuleInitializer]
    internal static void Load() => LoadData.Load(new TestLog());
}

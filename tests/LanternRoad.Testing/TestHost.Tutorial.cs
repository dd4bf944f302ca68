using LanternRoad.Client.Data;

namespace LanternRoad.Testing;

public partial class TestHost
{
    /// <summary>Waits for the guide's first words to a new player, and skips her lessons as a player may.</summary>
    public TestHost SkipTutorial()
    {
        string skip = Common.GetText("UI_TUTORIAL_SKIP");
        return Until(() => Sees(skip)).Tap(skip).Step();
    }
}

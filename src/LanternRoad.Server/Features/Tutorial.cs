namespace LanternRoad.Server.Features;

/// <summary>The tutorial steps that the player has been through.</summary>
public sealed class Tutorial : Feature
{
    public SortedSet<int> Steps { get; set; } = [];

    /// <summary>There is no reply: TUTORIAL would replace the steps that the client keeps to itself.</summary>
    [Command("TUTO_SET")]
    public void Record(int step)
    {
        Require(GD.Tutorial.data.ContainsKey(step), GT.EError.Undefined_TableIndex);
        Steps.Add(step);
    }

    // The client would take an empty field for a step that it can't read.
    protected internal override void OnLogin() => Player.Send("TUTORIAL", Steps.Count == 0 ? [] : [CommaList.Join(Steps)]);

    // A step that the client took while the link was down never arrived, and the client's lessons follow its own list.
    protected internal override void OnResume() => OnLogin();
}

/*
 * Calls out a skill's name in a bubble for a little over a second. Play looks the skill up, picks
 * the art by its strength and starts Live, which counts the time down, keeps the words readable
 * when the caster turns, and ends in DoPooling. Build makes the node that Play then reuses.
 */
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>The name of a skill, called out over its caster. The stronger the skill, the louder the bubble.</summary>
public sealed class SpeechBubble : PooledObject
{
    public const float LifeTime = 1.1f;

    private const float Strong = 5, Strongest = 8;

    private static readonly Vector3 Place = new(2, 4, 0);
    private static readonly Vector3 OverTheHead = new(-2, -1.9f, 0);
    /// <summary>
    /// From quiet to loud, as Play indexes them. Each name also needs an art with "-tail" added.
    /// </summary>
    private static readonly string[] speechList = ["bubble-plain", "bubble-strong", "bubble-strongest"];

    private readonly Billboard board = new() { Layer = Layers.Bubbles, Position = OverTheHead };
    private Routine? mRutine;
    private Node? Unit;

    public Label skill_Name { get; } = new("", Theme.Strong with { Size = 30, Color = Theme.Lacquer }) { Wraps = false };
    public Widget mainSpeech { get; } = new() { Anchor = Anchor.Bottom, Padding = new Insets(34, 14, 34, 16) };

    private Picture Tail { get; } = new() { Anchor = Anchor.Top, Position = new Vector3(0, -5, 0) };

    public static Node Build()
    {
        var bubble = new SpeechBubble();
        bubble.mainSpeech.Add(bubble.skill_Name);
        bubble.board.Add([bubble.mainSpeech, bubble.Tail]);
        return new Node { bubble, bubble.board };
    }

    /// <param name="unit">The node whose scale says which way the caster faces.</param>
    public void Play(string idx, Node unit)
    {
        // An earlier Live would otherwise pool the new bubble when the old one's time ran out.
        mRutine?.Stop();
        (Unit, Node.Active, Node.Position) = (unit, true, Place);
        // Done here too, as Live first does it a frame later.
        FaceTheReader();

        var skill = GD.Skill.Get(idx);
        // The node is already active by now, so a skill that can't be named must go through
        // DoPooling, or an old bubble would stay up with no routine to end it.
        if (skill is not { name: not "" })
        {
            Log.Debug(skill is null ? $"null skillinfo idx : {idx}" : $"null skillinfo.name idx : {idx}");
            DoPooling();
            return;
        }

        // By add_dmg: below 5 is plain, from 5 strong, from 8 strongest. So 6 takes
        // "bubble-strong" and "bubble-strong-tail".
        string look = $"Character/State/{speechList[skill.add_dmg switch { >= Strongest => 2, >= Strong => 1, _ => 0 }]}";
        (mainSpeech.Skin, Tail.Art) = (Host.Content.Get<Art>(look), Host.Content.Get<Art>(look + "-tail"));
        skill_Name.Text = Common.GetText(skill.name) + "!!";
        mRutine = Start(Live());
    }

    public override void DoPooling()
    {
        mRutine?.Stop();
        (mRutine, Unit) = (null, null);
        base.DoPooling();
    }

    private IEnumerable<Wait> Live()
    {
        // Counts the game's frame time, whereas a damage number lingers in real seconds.
        for (float left = LifeTime; left >= 0; left -= Host.Time.Delta)
        {
            yield return Wait.NextFrame;
            FaceTheReader();
        }

        DoPooling();
    }

    /// <summary>
    /// Takes the sign of the unit's X scale: under a node mirrored to -1 the board's own -1 cancels
    /// it, and the text reads forwards. With no unit it stays at 1.
    /// </summary>
    private void FaceTheReader() => board.Scale = new Vector2(Unit?.Scale.X < 0 ? -1 : 1, 1);
}

using System.Globalization;
using System.Text;
using LanternRoad.Client.Data;
using LanternRoad.Client.Rules;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

public sealed partial class taviManager
{
    /// <summary>
    /// Places a hero at the scene's spot, with the stats of the chosen level, force level and grade, and the flag a little
    /// way ahead of him. Without a row or a figure for the id, nothing changes.
    /// </summary>
    public void CallCharacter(int CharId)
    {
        var readout = new StringBuilder(Common.FormatText("UI_PREVIEW_ID", CharId));
        if (GD.Character.Get(CharId) is not { } row)
            return;
        if (Host.Templates.Find(UnitTemplates.HeroFolder + row.character_path) is not { } template)
            return;

        readout.Append('\n').Append(Common.FormatText("UI_PREVIEW_NAME", Common.GetText(row.Name)));
        Host.Scenes.PrepareArt(BattleArt.OfHero(row));
        var root = template.Create(position: Position);
        root.Scale = new Vector2(Global.define_monster_scale);
        if (root.GetBelow<HeroMove>() is not { } hero)
        {
            root.Destroy();
            return;
        }

        // The hero's own grade is added afresh on every call, so that the same hero shown twice has the same stats.
        int grade = NowCharGrade + row.grade;
        readout.Append("\n\n").Append(Common.FormatText("UI_PREVIEW_LEVEL", NowCharLevel))
            .Append('\n').Append(Common.FormatText("UI_PREVIEW_FORCE", NowCharForce))
            .Append('\n').Append(Common.FormatText("UI_PREVIEW_GRADE", grade));

        var stats = UnitStats.OfHero(row, new CharacterInfo(row.Index, grade, NowCharLevel + NowCharForce - 1, 0));
        foreach (string line in StatLines(row, stats))
            readout.Append('\n').Append(line);

        hero.Enlist(row.Index, stats, []);
        hero.OnTarget(TargetS);
        TargetS?.Position = hero.Position + new Vector3(FlagDistance, 0, 0);
        ShowSkills(hero, row);

        StateStr.Text = readout.ToString();
        (ShowCharacter, CharCreateCheck) = (hero, true);
        GameManager.Heroes.Clear();
        GameManager.Heroes.Add(hero);
    }

    /// <summary>The read-out's lines of a hero's stats. The last three are the table's own values, before any buff.</summary>
    public static string[] StatLines(GD.Character row, BaseStat stats) =>
    [
        Common.FormatText("UI_PREVIEW_ATTACK", Plain(stats.AP)),
        Common.FormatText("UI_PREVIEW_HP", Plain(stats.HP)),
        Common.FormatText("UI_PREVIEW_IPDP", Plain(stats.IPDP)),
        Common.FormatText("UI_PREVIEW_OPDP", Plain(stats.OPDP)),
        Common.FormatText("UI_PREVIEW_CRITICAL_RATE", Plain(row.critical_chance)),
        Common.FormatText("UI_PREVIEW_CRITICAL", Plain(Math.Round(row.critical_damage, MidpointRounding.AwayFromZero))),
        Common.FormatText("UI_PREVIEW_MOVE_SPEED", Plain(row.move_speed)),
    ];

    /// <summary>A number as it is, without separators or an exponent, to two places at most.</summary>
    private static string Plain(double value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private void ShowSkills(HeroMove hero, GD.Character row)
    {
        foreach (var button in SkillButton)
            button.Active = false;

        foreach (var (i, key) in row.active_skill.Take(SkillButton.Length).Index())
        {
            if (key == "")
                continue;

            hero.ActiveSkillList.Add(key);
            SkillName[i].Text = key;
            SkillIcon[i].Art = GD.Skill.Get(key) is { } skill ? IconManager.Instance.GetSkillIcon(skill.resource) : null;
            SkillButton[i].Active = true;
        }
    }
}

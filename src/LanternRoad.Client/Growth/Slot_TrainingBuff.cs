using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Modes;
using LanternRoad.Client.Net;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Growth;

/// <summary>
/// One training passive: what it gives at its level, what the next level adds and costs in ginseng, and the button that
/// asks for it. The level moves only with the server's reply.
/// </summary>
public sealed class Slot_TrainingBuff : Widget
{
    private const float IconSize = 64;

    public Slot_TrainingBuff()
    {
        (Skin, Padding) = (Theme.Art("card"), new Insets(16, 10, 16, 10));
        Buff_Btn_LvUp.Clicked += Click_LvUp;
        Add(new Row(Theme.Gap)
        {
            new Widget { new Medallion(null, IconSize) { SkillIcon.Sized(IconSize * 0.8f, IconSize * 0.8f).At(Anchor.Center) }.At(Anchor.Top), Buff_Level.At(Anchor.Bottom) }
                .Sized(IconSize + 16, IconSize + 28).At(Anchor.Center),
            new Column(2) { Buff_Name, Buff_Desc, Buff_Now }.Growing().At(Anchor.AlongMiddle),
            new Column(4)
            {
                Buff_Increase,
                new Row(4) { Buff_Icon_Cost.Sized(24, 24), Buff_Cost }.At(Anchor.Center),
                Buff_Btn_LvUp.Sized(132, 40),
            }.Sized(width: 140).At(Anchor.AlongMiddle),
        });
    }

    /// <summary>Tints of the ginseng beside the cost: when the level can't be bought, and when it can.</summary>
    public static readonly Color[] Icon_Colors = [Color.Hex(0x8A8A8A), Color.Hex(0xFFFFFF)];

    public GD.User_Passive? data { get; private set; }

    public Label Buff_Name { get; } = new Label("", Theme.Heading, Anchor.Left).OnOneLine();

    /// <summary>What each level gives.</summary>
    public Label Buff_Desc { get; } = new("", Theme.Body with { Size = 15, Color = Theme.FadedInk });

    /// <summary>What the passive gives in all at its level.</summary>
    public Label Buff_Now { get; } = new("", Theme.Strong with { Size = 15, Color = Theme.Teal });

    public Label Buff_Level { get; } = new Label("", Theme.OnDark with { Size = 15, Outline = Theme.Ink }, Anchor.Center).OnOneLine();

    public Label Buff_Increase { get; } = new Label("", Theme.Strong with { Size = 16, Color = Theme.Lacquer }, Anchor.Center).OnOneLine();

    public Label Buff_Cost { get; } = new Label("", Theme.Strong with { Size = 16 }).OnOneLine();

    public Button Buff_Btn_LvUp { get; } = Button.Primary("UI_TRAINING_LEVEL_UP").Named(nameof(Buff_Btn_LvUp));

    public Picture Buff_Icon_Cost { get; } = new();

    public Picture SkillIcon { get; } = new();

    public int level { get; private set; }

    /// <summary>Fills the row for a passive; false when its training row or its buff row is missing.</summary>
    public bool Set_SlotInfo(int index, bool bBtnSet)
    {
        if (GD.User_Passive.Get(index) is not { } passive || Common.buff.GetBuffDataInfo(index) is not { } buff)
            return false;

        data = passive;
        level = LevelOf(index);
        float[] values = passive.Skill_Increase;
        float now = values.ElementAtOrDefault(level);
        Buff_Name.Text = Common.GetText(buff.Buff_Name);
        Buff_Desc.Text = Common.FormatText(buff.Description, now);
        Buff_Now.Text = Common.FormatText(buff.Ingame_Description, now * 100);
        SkillIcon.Art = IconManager.Instance.GetPassiveIcon(buff.Icon_Path);
        Buff_Icon_Cost.Art = IconManager.Instance.GetTypesIcon("ginseng");

        // The gain is a share of the last entry, and never below nothing, even where the table falls.
        float gain = level + 1 < values.Length ? Math.Max(values[level + 1] - now, 0) : 0;
        Buff_Increase.Text = (gain / values[^1]).ToString("0%", CultureInfo.InvariantCulture);
        Buff_Level.Text = "Lv " + level.ToString(CultureInfo.InvariantCulture);
        int cost = CostAt(passive, level);
        Buff_Cost.Text = cost < 0 ? "" : cost.ToString(CultureInfo.InvariantCulture);
        if (bBtnSet)
            LvUp_Activator();

        return true;
    }

    /// <summary>Lets the button be pressed only while the next level is there and the ginseng covers it.</summary>
    public void LvUp_Activator()
    {
        if (data is null)
            return;

        bool affordable = CanBuy(data);
        Buff_Btn_LvUp.Interactable = affordable;
        Buff_Icon_Cost.Tint = Icon_Colors[affordable ? 1 : 0];
    }

    public void Click_LvUp()
    {
        if (data is null)
            return;

        // The player panel that holds the tab is what refreshes the buff bar when it closes.
        PlayerUI.Instance?.isValueChanged = true;
        ConnectServer.Write("UPTRAININGBUFF", data.Index.ToString(CultureInfo.InvariantCulture),
            (level + 1).ToString(CultureInfo.InvariantCulture));
        TotalBuffIconManager.Instance?.SetNewBuffRedDot(data.Index);
    }

    /// <summary>The next level exists and the ginseng covers it.</summary>
    public static bool CanBuy(GD.User_Passive passive)
    {
        int cost = CostAt(passive, LevelOf(passive.Index));
        return cost >= 0 && AccountManager.Instance.Ginseng >= cost;
    }

    private static int LevelOf(int index) => AccountManager.Instance.TrainingBuffDic.GetValueOrDefault(index)?.lv ?? 0;

    private static int CostAt(GD.User_Passive passive, int level) => level < passive.Skill_Cost.Length ? passive.Skill_Cost[level] : -1;
}

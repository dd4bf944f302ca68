/*
 * Lays out one row of the pet page and fills it for whichever pet is selected. The pet book makes
 * one row with the number -1, filled by SetSkillTip, and one for each grade buff, filled by
 * SetTip. Each filling records the pet, and a click on the button sends that pet with the row's
 * own number to the account. The click changes nothing in the row; a new level shows when SetTip
 * is called again.
 */
using LanternRoad.Client.Account;
using LanternRoad.Client.Battle;
using LanternRoad.Client.Data;
using LanternRoad.Client.Heroes;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Pets;

/// <summary>One row of the pet's page: its skill, or one of its five grade buffs with its level and the price of the next.</summary>
public sealed class BuffTip : Widget
{
    public const float RowHeight = 50, SkillRowHeight = 66;
    private const float ButtonWidth = 124;

    public BuffTip(int lvUpNumber)
    {
        LvUpNumber = lvUpNumber;
        BuffIconCase = new IconFrame(size: 44) { Tint = lvUpNumber < 0 ? Theme.Lacquer : Theme.Teal };
        BuffIcon = BuffIconCase.Icon;
        LevelUpText = Label.For("UI_PARTY_AWAKE", Theme.OnDark with { Size = 15 }, Anchor.Center).OnOneLine();
        LevelUpCostText = new Label("", Theme.OnDark with { Size = 15 }).OnOneLine();
        LevelUp = new Button(OnClick_Button)
        {
            new Column(0, justify: 0.5f)
            {
                LevelUpText,
                new Row(3, justify: 0.5f) { PiceIconImage.Sized(18, 18), LevelUpCostText },
            },
        }.Skinned("plaque-lacquer").Sized(ButtonWidth, 46);
        CloseText = new Label("", Theme.OnDark with { Size = Theme.SmallestText }, Anchor.Center);
        // As large as the button, since both stand in the same place and SetTip shows one or the
        // other.
        ClseObject = new Widget { new Picture(HudArt.Get("lock")).Sized(18, 18).At(Anchor.Left, 6), CloseText.Padded(new Insets(24, 0, 4, 0)) }
            .Skinned(HudArt.Get("pill")).Sized(ButtonWidth, 46);
        Add(new Row(Theme.Gap)
        {
            BuffIconCase,
            TipText.Growing(),
            LevelText.Sized(48),
            new Widget { LevelUp, ClseObject.Hidden() }.Sized(ButtonWidth, 46),
        });
        // The skill row is taller because its text puts the name on a line of its own above the
        // description.
        Height = lvUpNumber < 0 ? SkillRowHeight : RowHeight;
    }

    public IconFrame BuffIconCase { get; }
    public Picture BuffIcon { get; }
    public Picture PiceIconImage { get; } = new();
    public Label TipText { get; } = new("", Theme.Body with { Size = 15 }) { Wraps = true };
    public Button LevelUp { get; }
    public Label LevelUpText { get; }
    public Label LevelUpCostText { get; }
    public Label LevelText { get; } = new Label("", Theme.Strong with { Size = 15 }, Anchor.Center).OnOneLine();
    public Label CloseText { get; }
    public Widget ClseObject { get; }

    /// <summary>The grade buff, 0 to 4, that the button raises; negative on the skill row.</summary>
    public int LvUpNumber { get; }

    /// <summary>
    /// Set before either filling can return early, so a click is about the pet that was filled in
    /// last.
    /// </summary>
    public int PetID { get; private set; }
    /// <summary>
    /// -1 on a row filled by SetSkillTip.
    /// </summary>
    public int BuffID { get; private set; }

    public void SetSkillTip(int petIndex, string skillId)
    {
        (PetID, BuffID) = (petIndex, -1);
        (LevelUp.Active, LevelText.Active) = (false, false);
        // An unknown skill blanks the text and leaves the icon alone.
        if (GD.Skill.Get(skillId) is not { } skill)
        {
            TipText.Text = "";
            return;
        }

        BuffIcon.Art = IconManager.Instance.GetSkillIcon(skill.resource);
        TipText.Text = $"<color=#B5302E>{Common.GetText(skill.name)}</color>\n{Slot_Skill.Describe(skill)}";
    }

    /// <param name="openLv">The grade at which a locked buff opens; shown on its cover.</param>
    public void SetTip(int petIndex, int buffId, int buffLv, bool viewLevelUpButton, int openLv)
    {
        (PetID, BuffID) = (petIndex, buffId);
        // A negative number has no buff to raise, so the button goes and the cover stays hidden as
        // it was built.
        if (LvUpNumber < 0)
        {
            LevelUp.Active = false;
        }
        else
        {
            // A locked buff shows when it opens in the button's place.
            (LevelUp.Active, ClseObject.Active) = (viewLevelUpButton, !viewLevelUpButton);
            // Switched on again at each filling, because a buff at its top level, shown earlier in
            // this row, has switched it off.
            LevelUp.Interactable = viewLevelUpButton;
            if (!viewLevelUpButton)
                CloseText.Text = Common.FormatText("UI_PET_SKILL_UNLOCK", openLv);
        }

        // The book passes id 0 for a slot beyond the pet's list of grade buffs. An id without data
        // ends the filling here, with the text blanked.
        if (Common.buff.GetBuffDataInfo(buffId) is not { } buff)
        {
            TipText.Text = "";
            return;
        }

        var pet = GD.Pet.Get(petIndex);
        PiceIconImage.Art = pet is null ? null : IconManager.Instance.GetGoodsIcon("ico_" + pet.Pet_Path);
        // The buff's id picks the price list: 719999 uses the first, 720000 the second. A missing
        // list counts as empty, which leaves the price blank.
        var costs = GD.Grade_Cost.Get(buffId < 720000 ? "Upgrade_Pet_Skill_1" : "Upgrade_Pet_Skill_2")?.Costs ?? [];
        // The current level is the index of the next level's price: at level 3 the row shows
        // costs[3]. Past the end of the list it shows nothing instead of throwing.
        LevelUpCostText.Text = buffLv < costs.Length ? costs[buffLv].ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        LevelText.Text = $"Lv {buffLv}";
        BuffIcon.Art = IconManager.Instance.GetPassiveIcon(buff.Icon_Path);
        TipText.Text = Slot_Skill.Describe(buff, buffLv);
        // Has to come last, as it overrides the price and the button state set above. With a
        // Max_Lv of 10, level 10 shows MAX and can't be clicked.
        if (pet is not null && buffLv >= buff.Max_Lv)
            (LevelUp.Interactable, LevelUpCostText.Text) = (false, "MAX");
    }

    public void OnClick_Button()
    {
        // Keeps the skill row's negative number from being sent as a buff slot.
        if (LvUpNumber >= 0)
            AccountManager.Instance.BuffUpPet(PetID, LvUpNumber);
    }
}

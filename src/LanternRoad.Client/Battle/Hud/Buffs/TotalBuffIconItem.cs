/*
 * An icon of the buff bar that plays one of two roles. SetBuffId ties it to one row of the buff
 * table, for lab and training buffs, and leaves its type at None; the setters for group, relic,
 * union and pet tie it to a kind and leave it without a row. UpdateInfo tells the roles apart by
 * that row and reads the state again. A tap passes the row, the kind and whether the buff is held
 * to the manager, which opens the description panel.
 */
using System.Globalization;
using LanternRoad.Client.Account;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;
using static LanternRoad.Client.Battle.TotalBuffIconManager;

namespace LanternRoad.Client.Battle;

/// <summary>
/// One icon of the buff bar: a kind of buff, or one group of lab or training buffs. It is shown only while its inactive
/// look is hidden.
/// </summary>
public sealed class TotalBuffIconItem : Button
{
    public const float IconSize = 44;

    public TotalBuffIconItem()
    {
        (Width, Height) = (IconSize, IconSize);
        Add(activeBuffImg);
        Add(deActiveBuffImg);
        Add(new Widget { buffLevelText }.Skinned(HudArt.Get("tag")).Padded(new Insets(4, 0)).Sized(height: 20)
            .At(Anchor.BottomRight, -6, -6));
        Add(newReddot);
    }

    public Picture activeBuffImg { get; } = new();

    /// <summary>Drawn over the active look; whether it is shown is the icon's inactive flag.</summary>
    public Picture deActiveBuffImg { get; } = new();

    public Label buffLevelText { get; } = new("", Theme.OnDark with { Size = Theme.SmallestText }, Anchor.Center) { Wraps = false };
    public Picture newReddot { get; } = HudArt.Dot();
    public BuffIconType buffIconType { get; private set; }

    /// <summary>The buff of a lab or training icon; none for the other kinds.</summary>
    public GD.Buff? buffTableData { get; private set; }

    public int buffBestLevel { get; private set; }

    /// <summary>
    /// Read from the picture itself, so there is no second flag to keep in step with what is drawn.
    /// </summary>
    public bool IsInactive => deActiveBuffImg.Active;

    /// <summary>
    /// Where this is false, the methods below look the buff up among the training buffs.
    /// </summary>
    public bool IsLab => Family(buffTableData) == LabFamily;

    private static AccountManager Account => AccountManager.Instance;

    public void SetBuffId(int buffId)
    {
        // None marks an icon that is tied to a row, and OnClickBuff then judges it by its level.
        buffIconType = BuffIconType.None;
        deActiveBuffImg.Active = true;
        // When no row is found, the icon stays inactive and its level reads 0.
        buffTableData = Common.buff.GetBuffDataInfo(buffId);
        var (active, inactive) = AbilitySprites(buffTableData?.Ability ?? 0);
        (activeBuffImg.Art, deActiveBuffImg.Art) = (Icon(active), Icon(inactive));
        // The label's parent is the small tag behind it. SetKind hides that tag, so an icon that
        // comes back from a kind needs it shown again.
        buffLevelText.Parent!.Active = true;
        SetDeActiveImage();
        BestLevelSetting();
    }

    public void SetGroupBuff() => SetKind(BuffIconType.Group);

    public void SetRelicBuff() => SetKind(BuffIconType.Relic);

    public void SetUnionBuff() => SetKind(BuffIconType.Union);

    public void SetPetBuff() => SetKind(BuffIconType.Pet);

    /// <summary>Whether a lab or training icon's buffs are in force.</summary>
    public void SetDeActiveImage()
    {
        // Inactive is the starting point, and only a match below lifts it, so a missing row or a
        // buff no longer in force ends up inactive.
        deActiveBuffImg.Active = true;
        if (buffTableData is not { } mine)
            return;

        if (IsLab)
        {
            // A lab icon stands for a whole location, so one lab buff there is enough to light it,
            // whatever its index. A training icon needs a buff with its own index.
            if (LabBuffs().Any(lab => lab.Buff.Buff_Location == mine.Buff_Location))
                deActiveBuffImg.Active = false;
        }
        else if (TrainingBuffs().Any(training => training.Buff.Index == mine.Index))
        {
            deActiveBuffImg.Active = false;
        }
    }

    /// <summary>Whether the buffs of one of the four kinds are in force.</summary>
    public void SetDeActiveImage(int iconType)
    {
        // The switch tells whether the buffs are in force, and the result is turned round because
        // the picture means the opposite. A value outside the four kinds counts as not in force.
        deActiveBuffImg.Active = !((BuffIconType)iconType switch
        {
            BuffIconType.Group => PartyManager.Instance.GroupBuffList.Count > 0,
            BuffIconType.Relic => Account.MyRelicDeck.Any(relic => relic is not null),
            BuffIconType.Union => IsActiveUnionBuff(),
            BuffIconType.Pet => Account.PetInfo.Exists(pet => pet.is_use == 1),
            _ => false,
        });
    }

    /// <summary>The highest level among the icon's family's buffs of the same ability, in any location.</summary>
    public void BestLevelSetting()
    {
        buffBestLevel = 0;
        if (buffTableData is { } mine)
        {
            var levels = IsLab
                ? LabBuffs().Where(lab => lab.Buff.Ability == mine.Ability).Select(lab => lab.Level)
                : TrainingBuffs().Where(training => training.Buff.Ability == mine.Ability).Select(training => training.Level);
            // Max throws on an empty sequence of numbers, so DefaultIfEmpty puts in a 0 when
            // nothing matches. Levels 3 and 7 of one ability give 7.
            buffBestLevel = levels.DefaultIfEmpty(0).Max();
        }

        buffLevelText.Text = buffBestLevel.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateInfo()
    {
        // An icon with a row is set up again in full, sprites and level included, while a kind
        // needs only its state read again. The range test relies on the four kinds standing
        // together in the enum, from Group to Pet.
        if (buffTableData is { } buff)
            SetBuffId(buff.Index);
        else if (buffIconType is >= BuffIconType.Group and <= BuffIconType.Pet)
            SetDeActiveImage((int)buffIconType);
    }

    protected override void OnClick() => OnClickBuff();

    public void OnClickBuff()
    {
        // The dot goes out at the first tap, and saving is asked for only then, so later taps do
        // not save again.
        if (newReddot.Active)
        {
            newReddot.Active = false;
            Instance?.SaveRedDot();
        }

        // The four kinds are looked up at the moment of the tap. A lab or training icon goes by
        // the level that BestLevelSetting last stored, and counts as held from level 1.
        bool held = buffIconType switch
        {
            BuffIconType.None => buffTableData is not null && buffBestLevel > 0,
            BuffIconType.Group => PartyManager.Instance.GroupBuffList.Count > 0,
            BuffIconType.Relic => Account.MyRelicDeck.Any(relic => relic is not null),
            BuffIconType.Union => IsActiveUnionBuff(),
            BuffIconType.Pet => Account.PetBuff.Count > 0,
            _ => false,
        };
        // Instance is the manager's, reached through the static using. Without a manager the tap
        // opens no panel.
        Instance?.ShowBuffDescription(buffTableData, held, buffIconType);
    }

    private void SetKind(BuffIconType kind)
    {
        // With the row gone, UpdateInfo treats the icon as a kind, and the panel takes its title
        // from the kind.
        buffTableData = null;
        newReddot.Active = false;
        var (active, inactive) = KindSprites(kind);
        (activeBuffImg.Art, deActiveBuffImg.Art) = (Icon(active), Icon(inactive));
        deActiveBuffImg.Active = false;
        buffLevelText.Text = "";
        buffLevelText.Parent!.Active = false;
        buffIconType = kind;
        // Has the last word on the inactive look, over the value set a few steps above.
        SetDeActiveImage((int)kind);
    }

    private static Art? Icon(string name) => IconManager.Instance.GetBuffIcon(name);

    /// <summary>
    /// An ability without an arm of its own takes the last pair. Where both names are the same, the
    /// icon's picture does not change with its state.
    /// </summary>
    private static (string Active, string Inactive) AbilitySprites(int ability) => (AbilityType)ability switch
    {
        AbilityType.AT_OPP => ("icon_buff_secret_005", "icon_buff_secret_d005"),
        AbilityType.AT_IPP => ("icon_buff_secret_006", "icon_buff_secret_d006"),
        AbilityType.AT_OPDP => ("icon_buff_secret_014", "icon_buff_secret_014"),
        AbilityType.AT_IPDP => ("icon_buff_secret_015", "icon_buff_secret_015"),
        AbilityType.AT_CRD => ("icon_buff_secret_009", "icon_buff_secret_d009"),
        AbilityType.AT_CRR => ("icon_buff_secret_010", "icon_buff_secret_d010"),
        AbilityType.AT_KEL_DECK_APGET => ("icon_buff_passive_001", "icon_buff_passive_d001"),
        AbilityType.AT_KEL_SKILL_APUP => ("icon_buff_passive_004", "icon_buff_passive_d004"),
        _ => ("icon_buff_secret_001", "icon_buff_secret_d001"),
    };

    /// <summary>
    /// Pet has no arm of its own and takes the last pair.
    /// </summary>
    private static (string Active, string Inactive) KindSprites(BuffIconType kind) => kind switch
    {
        BuffIconType.Group => ("icon_buff_team_001", "icon_buff_team_d001"),
        BuffIconType.Relic => ("icon_buff_artifact_001", "icon_buff_artifact_d001"),
        BuffIconType.Union => ("icon_buff_secret_006", "icon_buff_secret_d006"),
        _ => ("icon_buff_pet_001", "icon_buff_pet_d001"),
    };
}

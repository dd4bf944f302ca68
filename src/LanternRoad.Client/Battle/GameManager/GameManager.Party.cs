using LanternRoad.Client.Account;

namespace LanternRoad.Client.Battle;

public sealed partial class GameManager
{
    private const float AvatarsShareOfAttack = 0.1f;

    // A party below the power that a stage expects is weakened, and more so when it is well below.
    private const float WellBelow = 0.9f;
    private const float Weakened = 0.8f, MuchWeakened = 0.6f;

    /// <summary>The avatar's attack.</summary>
    public double kDorunAp { get; private set; }

    /// <summary>Places the deck's heroes and the avatar, each on a spawn point drawn by lot.</summary>
    public void ChartacterSetPos()
    {
        int[] points = Global.getRundomInt(Global.define_spawn_charactor_count, 0, Global.define_spawn_charactor_count);
        Vector3 Point(Index i) => AlliesPosition.Children[points[i]].WorldPosition;

        kDorunAp = 0;
        foreach (var (slot, hero) in PartyManager.Instance.CharacterDecks.Index())
        {
            if (hero is not null)
                PlaceHero(hero, Point(slot));
        }

        int power = GetTotalCP();
        ShowPartyPower(power);
        double strength = StrengthAt(power);
        foreach (var hero in Heroes)
            hero.Stats.Weaken(strength);

        PlaceAvatar(Point(^1), strength);
    }

    public int GetTotalCP() =>
        Global.TotalCombatPower(Heroes.Where(hero => hero != Player).Select(hero => (double)Global.GetCP_Character(hero.Stats)));

    private void PlaceHero(CharacterInfo hero, Vector3 position)
    {
        if (GD.Character.Get(hero.characterIndex) is not { } row)
            return;

        string template = UnitTemplates.HeroFolder + row.character_path;
        if (Place<HeroMove>(template, position, Global.define_monster_scale) is not { } unit)
            return;

        unit.Enlist(row.Index, UnitStats.OfHero(row, hero), row.active_skill);
        kDorunAp += unit.Stats.AP * AvatarsShareOfAttack;
        Heroes.Add(unit);
    }

    private void PlaceAvatar(Vector3 position, double strength)
    {
        Player = Place<HeroMove>(UnitTemplates.HeroFolder + Avatar.Figure, position);
        if (Player is not { } avatar)
            return;

        if (GD.Character.Get(Avatar.Id) is { } row)
        {
            avatar.Enlist(Avatar.Id, UnitStats.OfAvatar(row, kDorunAp), Avatar.Skills);
            avatar.IsKelPlayer = true;
            avatar.Stats.Weaken(strength);
            avatar.Stats.MAXHP = avatar.Stats.HP;
            kDorunAp = avatar.Stats.AP;
            (Account.UsePetInfo.KelAP, Account.UsePetInfo.KelASP) = (kDorunAp, row.attack_speed);
            Call_PetData();
        }

        avatar.skAnim.Skin = Avatar.BattleSkin;
        Heroes.Add(avatar);
    }

    /// <summary>The pet in use, which follows the avatar; null for none.</summary>
    public PetMove? PetScripts { get; private set; }

    /// <summary>
    /// Brings the pet in use onto the road, on a spawn point of its own drawing: it may share one with a hero. It goes with
    /// the heroes when the field is cleared for the next stage.
    /// </summary>
    public void Call_PetData()
    {
        var pet = Account.UsePetInfo;
        if (pet.Table_ID < 1)
            return;

        int[] points = Global.getRundomInt(Global.define_spawn_charactor_count, 0, Global.define_spawn_charactor_count);
        var position = AlliesPosition.Children[points[^1]].WorldPosition;
        var root = Host.Templates.Find(PetMove.Folder + pet.PetPath)?.Create(position: position);
        root?.Scale = Vector2.One;
        PetScripts = root?.GetBelow<PetMove>();
    }

    private double StrengthAt(int power) => GD.Best_Stage_ATK.Get(StageIndex)?.Stage_Atk switch
    {
        { } expected when power < expected => expected * WellBelow > power ? MuchWeakened : Weakened,
        _ => 1,
    };
}

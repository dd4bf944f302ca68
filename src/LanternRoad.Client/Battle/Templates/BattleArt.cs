using System.Globalization;
using LanternRoad.Client.Account;
using static System.FormattableString;

namespace LanternRoad.Client.Battle;

/// <summary>Tells which art a fight will show. Reading a puppet takes several frames' time, so it is done beforehand.</summary>
public static class BattleArt
{
    private const string Faces = "Sheets_Icon/Sheets_Icon_Character/";

    /// <summary>The account's part of the last game scene's opening art, one need a line.</summary>
    public const string LastOpeningSetting = "LastOpeningArt";

    // More than a scene ever needs: a longer list in the settings file is cut short.
    private const int MostRemembered = 200;

    /// <summary>
    /// All that the game scene's first frame shows: the interface, the scenery and the fighters. Their skills, and what
    /// hits bring, are prepared once the scene has begun (<see cref="OfStage"/>, <see cref="Effects"/>).
    /// </summary>
    public static IEnumerable<ArtNeed> Opening()
    {
        ArtNeed[] account = [InWorld("Character/State"), .. OfStage(AccountManager.Instance.StageIndex, withSkills: false)];
        Host.Current.Settings.SetString(
            LastOpeningSetting, string.Join('\n', account.Select(need => Invariant($"{need.Scale} {need.Path}"))));
        return [new(Theme.Folder), new(HudArt.Folder), .. account];
    }

    /// <summary>
    /// What the account's part of <see cref="Opening"/> was the last time: most often what it will be, and made ready
    /// while the player picks the server. The game scene still waits for its own art, whatever this was.
    /// </summary>
    public static IEnumerable<ArtNeed> LastOpening()
    {
        foreach (string line in Host.Current.Settings.GetString(LastOpeningSetting).Split('\n').Take(MostRemembered))
        {
            string[] fields = line.Split(' ', 2);
            if (fields is [_, { Length: > 0 }] && float.TryParse(fields[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float scale)
                && scale is > 0 and <= 4)
            {
                yield return new ArtNeed(fields[1], scale);
            }
        }
    }

    /// <summary>What every fight may need sooner or later.</summary>
    public static IEnumerable<ArtNeed> Effects() =>
    [
        new(DamageTextMesh.Font),
        InWorld("Effect/Pooled"),
        InWorld(EffectTemplates.SparkFolder.TrimEnd('/')),
        InWorld("Effect/critical"),
        InWorld(EffectTemplates.Folder.TrimEnd('/')),
        new("Sheets_Icon/Sheets_Icon_Types"),
    ];

    /// <summary>A stage's scenery and enemies, and the party as it is now.</summary>
    public static IEnumerable<ArtNeed> OfStage(int index, bool withSkills = true)
    {
        if (GD.Stage.Get(index) is not { } stage)
            return [];

        var scenery = GameManager.SceneryOf(index);
        var heroes = PartyManager.Instance.CharacterDecks.Select(hero => GD.Character.Get(hero?.characterIndex ?? 0));
        var monsters = Enumerable.Range(0, GD.Stage.Groups).Select(i => stage.Enemy(i).Index).Append(stage.Boss_index);
        var avatarsSkills = AccountManager.Instance.SkillDeck.Values.Select(key => Avatar.SkillPrefix + key);
        return
        [
            InWorld(scenery.Fore), InWorld(scenery.Middle), InWorld(scenery.Back), InWorld(GameManager.FlagTemplate),
            new(Faces + GD.Monster.Get(stage.Boss_index)?.Name),
            .. Fighter(UnitTemplates.HeroFolder + Avatar.Figure, withSkills ? avatarsSkills : null),
            .. heroes.OfType<GD.Character>()
                .SelectMany(row => Fighter(UnitTemplates.HeroFolder + row.character_path, withSkills ? row.active_skill : null)),
            .. monsters.Select(GD.Monster.Get).OfType<GD.Monster>()
                .SelectMany(row => Fighter(UnitTemplates.EnemyFolder + row.character_path, withSkills ? row.active_skill : null)),
        ];
    }

    /// <summary>A cave floor's scenery and monsters, and the cave deck as it is now.</summary>
    public static IEnumerable<ArtNeed> OfFloor(int key)
    {
        if (GD.Tower.Get(key) is not { } floor)
            return [];

        var scenery = GameManager.SubBG_Texture[0];
        var heroes = Modes.CaveManager.Instance.PartySlot.Select(GD.Character.Get).OfType<GD.Character>();
        return
        [
            InWorld(scenery.Fore), InWorld(scenery.Middle), InWorld(scenery.Back),
            new(Faces + GD.Monster.Get(floor.Enemy_Index.FirstOrDefault())?.Name),
            .. heroes.SelectMany(row => Fighter(UnitTemplates.HeroFolder + row.character_path, row.active_skill)),
            .. floor.Enemy_Index.Distinct().Select(GD.Monster.Get).OfType<GD.Monster>()
                .SelectMany(row => Fighter(UnitTemplates.EnemyFolder + row.character_path, row.active_skill)),
        ];
    }

    /// <summary>A hero and his skills, for the preview.</summary>
    public static IEnumerable<ArtNeed> OfHero(GD.Character row) =>
        Fighter(UnitTemplates.HeroFolder + row.character_path, row.active_skill);

    // Without skills, the fighter alone.
    private static IEnumerable<ArtNeed> Fighter(string figure, IEnumerable<string>? skills) =>
        skills is null
            ? [InWorld(figure)]
            :
            [
                InWorld(figure),
                InWorld(SkillTemplates.ShotFolder + Host.Current.Content.Find<UnitRecipe>(figure)?.Shot),
                .. skills.Select(key => InWorld(SkillTemplates.Folder + key)),
                .. skills.Select(key => Host.Current.Content.Find<SkillRecipe>(SkillTemplates.Folder + key)?.Frees?.Template)
                    .OfType<string>().Select(InWorld),
            ];

    /// <summary>Art of the world, at the size at which the battle's camera shows it.</summary>
    public static ArtNeed InWorld(string path) => new(path, Camera.LifeSize / GameManager.ViewSize);
}

using System.Globalization;
using LanternRoad.Client.Data;
using LanternRoad.Client.UI;

namespace LanternRoad.Client.Battle;

/// <summary>
/// The preview scene's controller. A hero typed in by its table id stands before a practice flag with its stats read out,
/// walks and runs by the arrow keys, and strikes and casts from buttons. It fights as the road's units do, with no server,
/// no party and no director: so nothing dies, and nobody acts by himself.
/// </summary>
public sealed partial class taviManager : Node
{
    private const float FlagX = 100;
    private const float FlagDistance = 15;
    private const float CameraZ = -10;

    /// <summary>How far the camera may stay behind the hero.</summary>
    private const float CameraLeash = 0.03f;

    // The flag of the second stage: its growth is applied once.
    private const int FlagStage = 2;

    /// <summary>Where the hero is placed: the middle lane of the road.</summary>
    private static readonly Vector3 HeroSpot = new(0, -2, 0);

    public taviManager()
        : base(nameof(taviManager)) => Position = HeroSpot;

    /// <summary>The road's regions, and then the cave.</summary>
    public static BackGround[] BG_Texture { get; } = [.. GameManager.BG_Texture, .. GameManager.SubBG_Texture];

    public Camera MainCamTrans { get; } = new(GameManager.ViewSize) { Position = new Vector3(0, 0, CameraZ) };

    public ParallaxLayer Back { get; } = new(null) { Layer = Layers.Scenery };
    public ParallaxLayer Middle { get; } = new(null) { Layer = Layers.Scenery };
    public ParallaxLayer Fore { get; } = new(null) { Layer = Layers.Scenery };

    /// <summary>A hero is shown.</summary>
    public bool CharCreateCheck { get; private set; }

    public int BgIndex { get; private set; }

    /// <summary>The table id that was typed last.</summary>
    public int CharIdx { get; private set; }

    /// <summary>Grades above the hero's own, for the stats.</summary>
    public int NowCharGrade { get; set; }

    public int NowCharLevel { get; set; } = 1;

    /// <summary>Levels on top of <see cref="NowCharLevel"/>: the stats are those of their sum, less one.</summary>
    public int NowCharForce { get; set; } = 1;

    public HeroMove? ShowCharacter { get => field.OrNull(); private set; }

    /// <summary>-2 runs left, -1 walks left, 0 stands, 1 walks and 2 runs right.</summary>
    public int KeyType { get; private set; }

    /// <summary>The practice flag.</summary>
    public EnemyMove? TargetS { get; private set; }

    public void OnClick_BackGroundChange()
    {
        BgIndex = (BgIndex + 1) % BG_Texture.Length;
        ShowBackground(BG_Texture[BgIndex]);
    }

    /// <summary>Takes the typed id; anything but a whole number changes nothing.</summary>
    public void Input_CharIdChang(string TableId)
    {
        if (int.TryParse(TableId, NumberStyles.None, CultureInfo.InvariantCulture, out int id))
            CharIdx = id;
    }

    /// <summary>Replaces the hero with the one typed. One that is striking stays, and the new one stands beside it.</summary>
    public void OnClick_CharacterChange()
    {
        if (CharCreateCheck && ShowCharacter is { } shown && shown.CurrentAction != ActionType.ATTACK)
        {
            shown.Root.Destroy();
            (ShowCharacter, CharCreateCheck) = (null, false);
        }

        CallCharacter(CharIdx);
    }

    /// <param name="index">-1 for a plain attack, else the number of one of the hero's skills.</param>
    public void OnClick_SkillButton(int index)
    {
        if (!CharCreateCheck || ShowCharacter is not { } hero || hero.CurrentAction == ActionType.ATTACK)
            return;

        hero.OnTarget(TargetS);

        // A row with a gap among its skills lists fewer of them than it switches buttons on.
        if (index == -1)
            hero.NomalAtt();
        else if (index >= 0 && index < Math.Min(Skills, hero.ActiveSkillList.Count) && SkillButton[index].Active)
            hero.TaVi_SkillCall(index);
    }

    public void KeyDown_Move(int mType) => KeyType = mType;

    public void KeyUp_Move() => KeyType = 0;

    protected override void OnCreated()
    {
        if (!LoadData.Loaded)
            LoadData.Load();
        Common.Create();

        // Beside this node, which stands where the hero does, and not below it.
        Host.Scene.Add([MainCamTrans, new Scroller(new(Back, speed: 0.04f), new(Middle, speed: 0.3f), new(Fore, speed: 1))]);
        Add(BuildCanvas());
        (BgIndex, KeyType, CharCreateCheck) = (0, 0, false);
        ShowBackground(BG_Texture[BgIndex]);
    }

    protected override void OnFirstRun()
    {
        var pool = PrefabManager.Instance;
        pool.Load();
        pool.Reserve_PooledObject(GT.EPrefabType.SpeechBubble, 2);
        pool.Reserve_PooledObject(GT.EPrefabType.DamageTextMesh, 5);
        PlaceFlag();
    }

    protected override void OnFrame()
    {
        if (!CharCreateCheck || ShowCharacter is not { } hero)
            return;

        if (hero.CurrentAction is not (ActionType.ATTACK or ActionType.SKILL))
        {
            ReadArrowKeys();
            hero.CallMovement(KeyType);
        }
        else if (IsArrowReleased)
        {
            // A key let go while the hero struck would otherwise leave him walking on once he has done.
            KeyType = 0;
        }

        float x = Motion.Toward(hero.Position, MainCamTrans.Position, CameraLeash).X;
        MainCamTrans.Position = new Vector3(x, 0, CameraZ);
    }

    private bool IsArrowReleased => Host.Input.KeyWentUp(Key.Left) || Host.Input.KeyWentUp(Key.Right);

    private void ReadArrowKeys()
    {
        var keys = Host.Input;

        // While an id is being typed, the arrows move through it.
        if (Host.Interface.Focus is null)
        {
            KeyType = keys.KeyWentDownShifted(Key.Left) ? -2
                : keys.KeyWentDownShifted(Key.Right) ? 2
                : keys.KeyWentDown(Key.Left) ? -1
                : keys.KeyWentDown(Key.Right) ? 1
                : KeyType;
        }

        if (IsArrowReleased)
            KeyType = 0;
    }

    private void ShowBackground(BackGround scenery)
    {
        var content = Host.Content;
        (Back.Art, Middle.Art, Fore.Art) =
            (content.Find<Art>(scenery.Back), content.Find<Art>(scenery.Middle), content.Find<Art>(scenery.Fore));
    }

    private void PlaceFlag()
    {
        var spot = new Vector3(FlagX, Position.Y, Position.Z);
        if (Host.Templates.Find(GameManager.FlagTemplate)?.Create(position: spot).GetBelow<EnemyMove>() is not { } flag)
            return;

        (flag.IsFlag, flag.Stats) = (true, UnitStats.OfFlag(FlagStage));
        TargetS = flag;
        GameManager.Enemies.Add(flag);
    }
}

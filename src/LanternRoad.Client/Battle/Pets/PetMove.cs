using LanternRoad.Client.Account;

namespace LanternRoad.Client.Battle;

/// <summary>
/// The pet in use on the road. It is no unit: nothing targets it and it has no stats. It trots after the avatar, and
/// each of the avatar's basic attacks may set off its strike, which hits every living monster at once.
/// </summary>
public sealed class PetMove : Component
{
    public const string Folder = "Character/Pet/";
    public const string EffectFolder = "Effect/Pets/";

    // It sets off once it has stood this long and the avatar is farther than the reach, and stops within the reach.
    private const float Reach = 1.5f;
    private const float Rest = 0.5f;
    private const float CatchUp = 2;

    public required Puppet skAnim { get; init; }

    /// <summary>The puppet of the pet's strike, copied for every strike.</summary>
    public string SkillEffect { get; init; } = "";

    public ActionType CurrentAction { get; private set; } = ActionType.IDLE;

    /// <summary>Where the avatar stood when the pet last stood still.</summary>
    public Vector3 TargetPos { get; private set; }

    public float speed { get; set; } = 3;
    public float MoveStopTime { get; private set; }
    public bool MoveStop { get; private set; } = true;

    public Node Root => Node.Topmost == Node ? Node : Node.Parent!;

    public Vector3 Position
    {
        get => Root.WorldPosition;
        set => Root.WorldPosition = value;
    }

    private static UsePetData Pet => AccountManager.Instance.UsePetInfo;

    /// <summary>The avatar starts a basic attack: the pet strikes, by its chance. A chance of 0 still strikes on a draw of 0.</summary>
    public void AttEffectCall()
    {
        if (CurrentAction == ActionType.ATTACK)
            return;

        int draw = Host.Random.Next(100);
        if (Pet.SkillChance * 100 >= draw)
        {
            skAnim.Play("att");
            CurrentAction = ActionType.ATTACK;
        }
    }

    /// <summary>
    /// Where the strike shows, from the pet's place: the cub's roar and the owl's glare rise over their heads, the turtle's
    /// wave rolls on the road ahead, and the others burst at the pet's feet.
    /// </summary>
    public static Vector3 EffectPosition(int tableId, Vector3 pet) => tableId switch
    {
        TigerCub or LittleOwl => pet with { Y = pet.Y + 1.5f },
        PondTurtle => pet with { X = pet.X + 3, Y = pet.Y + 0.3f },
        _ => pet with { Y = pet.Y + 0.5f },
    };

    private const int TigerCub = 5000001, PondTurtle = 5000004, LittleOwl = 5000005;

    protected override void OnCreated()
    {
        skAnim.EventFired += OnEvent;
        skAnim.Completed += OnCompleted;
        skAnim.Play("idle", loop: true);
        CurrentAction = ActionType.IDLE;
    }

    protected override void OnFrame() => TargetMove();

    private void TargetMove()
    {
        if (GameManager.KelPlayer is not { } avatar)
            return;

        float distance = Vector3.Distance(Position, TargetPos);
        if (MoveStop)
        {
            TargetPos = avatar.Position;
            MoveStopTime += Host.Time.RealDelta;
            if (distance > Reach && MoveStopTime > Rest)
                MoveStop = false;
        }
        else
        {
            // The party runs faster than a pet trots, so one left behind hurries, the more the farther the avatar is.
            float hurry = MathF.Max(speed, CatchUp * Vector3.Distance(Position, avatar.Position));
            Position = Motion.Toward(Position, TargetPos, hurry * Host.Time.Delta);
            if (distance < Reach)
                (MoveStopTime, MoveStop) = (0, true);
        }

        if (CurrentAction == ActionType.IDLE)
        {
            string walk = MoveStop ? "idle" : "follow";
            if (skAnim.Current?.Name != walk)
                skAnim.Play(walk, loop: true);
        }
    }

    private void OnEvent(string name)
    {
        // A strike whose puppet is missing shows nothing, and so hits nothing.
        if (name != "hit" || skAnim.Current?.Name != "att" || !Host.Content.Has(SkillEffect + ".puppet"))
            return;

        var copy = new Node("PetSkill") { Position = EffectPosition(Pet.Table_ID, Position) };
        var effect = copy.Add(new Puppet(SkillEffect) { Layer = Layers.Effects });
        copy.Add(new PetSkillCheck { skAnim = effect });

        // Mirrored when the avatar's spot lies to the pet's right, as the pet faces left.
        float width = MathF.Abs(copy.Scale.X);
        copy.Scale = copy.Scale with { X = Position.X <= TargetPos.X ? -width : width };
        Host.Scene.Add(copy);
        effect.Play("play");
    }

    private void OnCompleted(Animation animation)
    {
        if (CurrentAction == ActionType.ATTACK)
        {
            skAnim.Play("idle", loop: true);
            CurrentAction = ActionType.IDLE;
        }
    }
}

/// <summary>The strike of a pet: at each of its "hit" events every living monster takes the pet's blow, wherever it is.</summary>
public sealed class PetSkillCheck : Component
{
    public required Puppet skAnim { get; init; }

    public static void PetSkillHit()
    {
        foreach (var monster in GameManager.Enemies.Where(monster => monster is { IsAlive: true }).ToList())
            monster.PetSkillHit();
    }

    protected override void OnCreated()
    {
        skAnim.EventFired += name =>
        {
            if (name.Contains("hit", StringComparison.Ordinal))
                PetSkillHit();
        };
        skAnim.Completed += _ => Node.Destroy();
    }
}

namespace LanternRoad.Client.Rules;

/// <summary>The battle stats of one unit.</summary>
public sealed class BaseStat(
    double ap, double hp, float sdr, float sr, double opdp, double ipdp,
    float asp, float ade, float mvs, float crd, float crr, float reach, bool isPhysical)
{
    public double MAXHP { get; set; } = hp;
    public double HP { get; set; } = hp;

    /// <summary>Attack power.</summary>
    public double AP { get; set; } = ap;

    /// <summary>Skill damage bonus.</summary>
    public float SDR { get; set; } = sdr;

    /// <summary>The chance, from 0 to 1, that an attack becomes a skill.</summary>
    public float SR { get; set; } = sr;

    /// <summary>Defence against physical attacks.</summary>
    public double OPDP { get; set; } = opdp;

    /// <summary>Defence against all other attacks.</summary>
    public double IPDP { get; set; } = ipdp;

    /// <summary>How fast the attack animation plays; 1 is normal.</summary>
    public float ASP { get; set; } = asp;

    /// <summary>The least time in seconds from one attack to the next.</summary>
    public float ADE { get; set; } = ade;

    /// <summary>Move speed in world units a second.</summary>
    public float MVS { get; set; } = mvs;

    /// <summary>Critical damage bonus in percent.</summary>
    public float CRD { get; set; } = crd;

    /// <summary>Critical rating: two points are one percent of chance.</summary>
    public float CRR { get; set; } = crr;

    /// <summary>Attack reach in world units beyond touching.</summary>
    public float REACH { get; set; } = reach;

    public bool isPhysical { get; set; } = isPhysical;
}

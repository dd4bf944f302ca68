namespace LanternRoad.Data;

/// <summary>The stat that a buff raises.</summary>
public enum AbilityType
{
    AT_NONE,
    AT_OPP, // attack
    AT_IPP, // hit points
    AT_SDR, // skill damage
    AT_OPDP, // outer defence
    AT_IPDP, // inner defence
    AT_CRD, // critical damage
    AT_CRR, // critical rate
    AT_AS, // attack speed
    AT_MVS, // move speed
    AT_KEL_DECK_APGET,
    AT_KEL_SKILL_APUP,
}

/// <summary>Whom a buff reaches.</summary>
public enum TargetType
{
    TT_NONE,
    TT_SELF, // the hero who owns it
    TT_PARTY, // everyone
    TT_RIGHT, // union 1
    TT_LEFT, // union 2
    TT_SINGI, // union 3
    TT_NP, // union 0
    TT_KEL, // everyone
    TT_SYSTEM, // everyone
}

/// <summary>Where a buff comes from, which decides what ends it.</summary>
public enum CategoryType
{
    CT_NONE,
    CT_LAB,
    CT_RELIC, // while the relic is in the relic deck
    CT_PASSIVE, // while the hero is in the deck
    CT_INVEN, // while the hero is owned
    CT_PARTY_BUFF, // while the deck has the right make-up
    CT_PET_BUFF,
}

/// <summary>The kind of a timed effect in battle.</summary>
public enum e_InstanceBuffType
{
    e_NONE,
    e_AP,
    e_Def,
    e_ASpeed,
    e_Heal,
    e_SkillChances,
    e_Stun,
    e_Silence,
    e_Damage,
    e_Freezing,
    e_Confusionin,
    e_Forgetfulness,
}

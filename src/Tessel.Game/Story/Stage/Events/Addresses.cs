namespace Story;

/// <summary>The left, centre and right character slots, as a set.</summary>
public enum TargetType
{
    NONE = 0,
    L = 1,
    C = 2,
    R = 4,
    All = 7,
}

/// <summary>The back, middle and front rows of character slots, as a set. <see cref="NONE"/> has every bit.</summary>
public enum TargetLayer
{
    NONE = -1,
    B = 1,
    M = 2,
    F = 4,
    All = 7,
}

/// <summary>One of the stage's picture layers.</summary>
public enum Layer
{
    None = -1,
    Back,
    Front,
    CutIn,
    BackCutIn,
    BgFrame,
    Max,
}

public enum STORY_EFFECT_TYPE
{
    UNDEFINED = -1,
    RIVAL_SPARK,
    DROP_CHERRY_BLOSSOM,
    RISE_HEART,
    MAX,
}

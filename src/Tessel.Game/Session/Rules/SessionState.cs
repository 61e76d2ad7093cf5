namespace Tessel.SessionPlay;

/// <summary>Where a battle stands. Battle time runs only in <see cref="InProgress"/>.</summary>
public enum SessionState
{
    Prepare = 0,
    InProgress = 1,

    /// <summary>The pair skill's cut-in and effects play.</summary>
    MainSkill = 2,
    Pause = 3,

    /// <summary>Reserved; nothing enters it.</summary>
    FieldChange = 4,

    /// <summary>The end request has been sent.</summary>
    FinishRequest = 5,

    /// <summary>The finish direction and the result play.</summary>
    Finish = 6,
}

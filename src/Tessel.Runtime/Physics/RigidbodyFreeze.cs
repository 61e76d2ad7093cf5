namespace Tessel.Runtime.Physics;

/// <summary>What of a body's motion is held still.</summary>
public enum RigidbodyFreeze
{
    None,

    /// <summary>It may turn in place but not move.</summary>
    Position,

    /// <summary>It stays as it lies.</summary>
    All,
}

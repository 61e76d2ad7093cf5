namespace Tessel.Runtime.Tweens;

/// <summary>How a rotation tween reads its Euler angles.</summary>
public enum TurnMode
{
    /// <summary>Turns to the angles, each the shorter way round.</summary>
    Shortest,

    /// <summary>Turns to the angles as they are written, so 720 is two whole turns from 0.</summary>
    Full,

    /// <summary>Turns by the angles about the axes of the surrounding space.</summary>
    AddAboutWorld,

    /// <summary>Turns by the angles about the node's own axes.</summary>
    AddAboutSelf,
}

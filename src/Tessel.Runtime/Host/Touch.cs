namespace Tessel.Runtime;

/// <summary>One finger on the screen, in screen points, and how far it moved since the last frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 DeltaPosition);

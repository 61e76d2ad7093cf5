namespace Story;

/// <summary>The character slots that a command addresses.</summary>
/// <param name="IsAnd">A slot must match both the target and the layer, and not just one of them.</param>
internal readonly record struct SlotAddress(TargetType Target, TargetLayer Layer, bool IsAnd)
{
    public static SlotAddress Nobody => new(TargetType.NONE, 0, IsAnd: true);
}

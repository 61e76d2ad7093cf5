namespace Tessel;

/// <summary>The mark at the left of a bonus mission's row.</summary>
public enum BonusMissionDisplayType
{
    None = 0,

    /// <summary>A box, ticked when the deck or the play clears the mission.</summary>
    CheckBox = 1,

    /// <summary>A bullet, for a list that judges no deck.</summary>
    Dot = 2,
}

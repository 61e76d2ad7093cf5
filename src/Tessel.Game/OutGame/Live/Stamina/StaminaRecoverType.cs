namespace Tessel.OutGame;

/// <summary>The two tabs of the stamina recovery dialog, also the indices of their buttons.</summary>
public enum StaminaRecoverType
{
    Item = 0,
    Gold = 1,
}

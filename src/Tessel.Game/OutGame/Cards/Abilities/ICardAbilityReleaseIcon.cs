namespace Tessel.OutGame;

/// <summary>Something on the ability board that pulses while it is selected.</summary>
public interface ICardAbilityReleaseIcon
{
    void DoTouchTween();

    void StopTouchTween();
}

namespace Tessel.SessionPlay;

/// <summary>What the rules of a side need of the battle that runs them.</summary>
public interface ISessionBattle
{
    bool IsAutoMode { get; }

    /// <summary>The player's attack as it stands now, the base of every gauge gain of a skill.</summary>
    int PlayerAttack { get; }

    bool IsState(SessionState state);

    /// <summary>A gauge has reached its maximum: battle time stops for good and the end is reported.</summary>
    void OnGaugeFull();

    void PlaySe(uint id);
}

namespace Tessel.OutGame;

/// <summary>A looping animation with one clock for all who show it, which therefore play in step.</summary>
public abstract class PhasedAnimation<TState> : Asset
    where TState : struct, Enum
{
    private float m_TotalPlayingTime;
    private float m_SpriteAnimStartTime = float.MinValue;
    private int m_LastUpdateFrameCount;
    private Action<TState>? ChacngeStateCallback;

    protected TState lastState { get; private set; }

    protected abstract float CycleLength { get; }

    public void AddChangeCallback(Action<TState> onChange) => ChacngeStateCallback += onChange;

    public void RemoveChangeCallback(Action<TState> onChange) => ChacngeStateCallback -= onChange;

    protected abstract TState GetCurrentState(float time);

    protected abstract void Enter(TState state);

    /// <summary>Moves the clock on; false if somebody else has done so in this frame.</summary>
    protected bool Advance()
    {
        if (m_LastUpdateFrameCount == Clock.Frame)
        {
            return false;
        }

        m_LastUpdateFrameCount = Clock.Frame;
        m_TotalPlayingTime += Clock.DeltaTime;
        var state = GetCurrentState(m_TotalPlayingTime % CycleLength);
        if (!EqualityComparer<TState>.Default.Equals(state, lastState))
        {
            ChangeState(state);
        }

        return true;
    }

    /// <summary>How many whole frames of a flip-book have passed since the phase began.</summary>
    protected int FramesPassed(float secondsEach) =>
        Maths.FloorToInt((m_TotalPlayingTime - m_SpriteAnimStartTime) / secondsEach);

    private void ChangeState(TState state)
    {
        ChacngeStateCallback?.Invoke(state);
        (lastState, m_SpriteAnimStartTime) = (state, m_TotalPlayingTime);
        Enter(state);
    }
}

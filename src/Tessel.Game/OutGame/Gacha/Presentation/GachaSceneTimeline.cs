namespace Tessel.OutGame;

/// <summary>
/// The presentation's state machine: it stands in "stay" until the start tap, then runs through the impacts to the
/// rarity's own state, "open" and "end". A tap moves on to the next state at once; each state clears that tap.
/// </summary>
public sealed class GachaSceneTimeline
{
    public const string Stay = "stay";
    public const string Start = "start";
    public const string Effect1 = "gacha_anim_scene_1";
    public const string Effect2 = "gacha_anim_scene_2";
    public const string Effect3_R = "R";
    public const string Effect3_SR = "SR";
    public const string Effect3_SSR = "SSR";
    public const string Open = "open";
    public const string End = "end";

    public static readonly string[] StateList =
        [Stay, Start, Effect1, Effect2, Effect3_R, Effect3_SR, Effect3_SSR, Open, End];

    private float elapsed;

    /// <summary>-1 until the start tap; then 0 for N and R, 1 for SR, 2 for SSR.</summary>
    public int Rarity { get; set; } = -1;

    public bool IsStart { get; set; }

    public bool IsSkip { get; set; }

    /// <summary>Zero holds the timeline where it is.</summary>
    public float Speed { get; set; }

    public string State { get; private set; } = Stay;

    /// <summary>Gets each state as it is entered.</summary>
    public event Action<string>? Entered;

    /// <summary>How long a state lasts before it moves on by itself; a rarer draw lingers on its moment.</summary>
    public static float LengthOf(string state) => state switch
    {
        Start => 1.4f,
        Effect1 or Effect2 => 1.0f,
        Effect3_R => 1.2f,
        Effect3_SR => 1.6f,
        Effect3_SSR => 2.6f,
        Open => 1.1f,
        _ => float.PositiveInfinity,
    };

    public string? NextOf(string state) => state switch
    {
        Stay when IsStart => Start,
        Start => Effect1,
        Effect1 => Effect2,
        Effect2 => Rarity switch { 2 => Effect3_SSR, 1 => Effect3_SR, _ => Effect3_R },
        Effect3_R or Effect3_SR or Effect3_SSR => Open,
        Open => End,
        _ => null,
    };

    public void Step(float seconds)
    {
        if (Speed <= 0)
        {
            return;
        }

        elapsed += seconds * Speed;
        if ((IsSkip || elapsed >= LengthOf(State) || State == Stay) && NextOf(State) is { } next)
        {
            Play(next);
        }
    }

    /// <summary>Jumps to a state, as the skip to "end" does.</summary>
    public void Play(string state)
    {
        (State, elapsed, IsSkip) = (state, 0, false);
        Entered?.Invoke(state);
    }
}

using Tessel.Chibi;

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// A chibi's motion, told as one stance after another. Blinking and the swing of hair and clothes come by themselves.
/// <code>Motion.Once("greet").To(0.2f, Waving).Swing(3, 0.2f, Waving with { FrontArm = (98, 5) }).Rest()</code>
/// </summary>
public sealed class Motion
{
    public const string Idle = "idle";

    private readonly List<Key> keys;
    private readonly List<(float Time, string Method, object? Argument)> calls = [];
    private readonly List<(float From, float To)> speech = [];

    private Motion(string name, Stance first, bool loops)
    {
        Name = name;
        Loops = loops;
        Next = loops ? null : Idle;
        keys = [new Key(0, first, Easing.Linear)];

        // Whatever an interrupted motion was holding or showing goes, but idling leaves alone what a screen has shown.
        if (name != Idle)
        {
            Tidy();
        }
    }

    public string Name { get; }

    public bool Loops { get; }

    /// <summary>The state that follows by itself.</summary>
    public string? Next { get; private set; }

    public float Length => keys[^1].Time;

    internal IReadOnlyList<Key> Keys => keys;

    internal IReadOnlyList<(float Time, string Method, object? Argument)> Calls => calls;

    internal IReadOnlyList<(float From, float To)> Speech => speech;

    /// <summary>While the front hand's item goes from the hand onto the eyes; after it, the item stays there.</summary>
    internal (float From, float By)? PuttingOn { get; private set; }

    private Stance Last => keys[^1].Stance;

    /// <summary>Plays once and goes back to idling.</summary>
    public static Motion Once(string name, Stance? first = null) => new(name, first ?? Stance.Stand, loops: false);

    /// <summary>Repeats; it should end in its first stance, as <see cref="Swing"/> and <see cref="Hop"/> do.</summary>
    public static Motion Loop(string name, Stance first) => new(name, first, loops: true);

    /// <summary>A controller of these motions, which starts in and returns to an idle state of its own.</summary>
    public static MotionController Controller(string name, params Motion[] motions)
    {
        Motion[] all = [Loop(Idle, Stance.Stand).Swing(2, 0.9f, Stance.Tall with { Nod = -1.5f }), .. motions];
        var controller = MotionController.Of(name, [.. all.Select(MotionBaker.Bake)]).AsWholePoses(0.12f);
        foreach (var motion in all.Where(motion => motion.Next is not null))
        {
            controller.After(motion.Name, motion.Next!);
        }

        return controller;
    }

    public Motion To(float seconds, Stance stance, Easing easing = Easing.InOutSine)
    {
        keys.Add(new Key(Length + seconds, stance, easing));
        return this;
    }

    /// <summary>
    /// Goes to a stance while the item in the front hand goes from it onto the eyes, to stay there to the end and move
    /// with the head, whatever the hand does. A chibi's arms are too short to hold anything at its eyes.
    /// </summary>
    public Motion PutOn(float seconds, Stance stance)
    {
        PuttingOn = (Length, Length + seconds);
        return To(seconds, stance, Easing.OutBack);
    }

    /// <summary>Starts with the item in the front hand already on the eyes, as <see cref="PutOn"/> leaves it.</summary>
    public Motion Wearing()
    {
        PuttingOn = (0, 0);
        return this;
    }

    /// <summary>Gets there quickly, overshoots and settles.</summary>
    public Motion Snap(Stance stance) => To(0.25f, stance, Easing.OutBack);

    /// <summary>Stays, breathing.</summary>
    public Motion Hold(float seconds) => Swing(1, seconds / 2, Last with { Stretch = Last.Stretch + 0.012f });

    /// <summary>Goes to another stance and back, so many times, taking the seconds each way.</summary>
    public Motion Swing(int times, float seconds, Stance other)
    {
        var home = Last;
        for (var i = 0; i < times; i++)
        {
            To(seconds, other).To(seconds, home);
        }

        return this;
    }

    /// <summary>Crouches, jumps in the given stance, lands softly and takes the stance from before again.</summary>
    public Motion Hop(float height, Stance inAir)
    {
        var home = Last;
        var low = Stance.Crouch with { Look = inAir.Look, Aim = home.Aim };
        var flight = 0.024f * MathF.Sqrt(height);
        return To(0.13f, low)
            .To(flight, inAir with { Up = height, Legs = (14, -6), Knees = (34, 42) }, Easing.OutQuad)
            .To(flight, inAir with { Stretch = 0.03f }, Easing.InQuad)
            .To(0.07f, low, Easing.OutQuad)
            .To(0.14f, home);
    }

    /// <summary>Two steps on the spot; the stride is in degrees.</summary>
    public Motion Steps(float seconds, float stride, float bounce)
    {
        var home = Last;
        foreach (var side in (float[])[1, -1])
        {
            var striding = home with
            {
                Up = bounce,
                Stretch = home.Stretch + 0.03f,
                Nod = home.Nod + side * 1.5f,
                Legs = (stride * side, -stride * side),
                Knees = side > 0 ? (stride * 0.3f, stride * 1.3f) : (stride * 1.3f, stride * 0.3f),
                FrontArm = (home.FrontArm.Shoulder - stride * side * 0.8f, home.FrontArm.Elbow),
                BackArm = (home.BackArm.Shoulder - stride * side * 0.8f, home.BackArm.Elbow),
            };
            To(seconds / 4, striding, Easing.OutSine).To(seconds / 4, home, Easing.InSine);
        }

        return this;
    }

    /// <summary>Puts away items and effects, and stands at ease.</summary>
    public Motion Rest() => Tidy().To(0.3f, Stance.Stand);

    /// <summary>Names the state that follows, or with null holds the last stance.</summary>
    public Motion Then(string? state)
    {
        Next = state;
        return this;
    }

    /// <summary>Moves the mouth for a while from here on.</summary>
    public Motion Speak(float seconds)
    {
        speech.Add((Length, Length + seconds));
        return this;
    }

    public Motion Show(ChibiCharaEffectType effect) => Call(nameof(AnimationEventReciver.ShowCharaEffect), effect);

    /// <param name="slot">1 is the front hand, 2 the other, 3 in front of the chest.</param>
    public Motion Take(HeldItem item, int slot = 1) => Call($"ShowItem{slot:D2}", (int)item);

    /// <summary>Calls a method of <see cref="AnimationEventReciver"/> at this point.</summary>
    public Motion Call(string method, object? argument = null)
    {
        calls.Add((Length, method, argument));
        return this;
    }

    private Motion Tidy() =>
        Call(nameof(AnimationEventReciver.HideAllItem)).Call(nameof(AnimationEventReciver.HideCharaEffect));

    internal readonly record struct Key(float Time, Stance Stance, Easing Easing);
}

namespace Tessel.ContentBuilder.Chibis;

/// <summary>
/// A whole pose, in degrees and units of the board; "forwards" is the way that the chibi faces. Motions are made of the
/// shared stances below, varied by <c>with</c>.
/// </summary>
public sealed record Stance
{
    public static readonly Stance Stand = new();
    public static readonly Stance Tall = Stand with { Stretch = 0.025f, Arms = (24, -4) };
    public static readonly Stance Crouch = Stand with { Stretch = -0.13f, Arms = (34, -20), Nod = 3 };
    public static readonly Stance Hooray = Stand with { Stretch = 0.05f, Arms = (108, 24), Look = Look.Glad };
    public static readonly Stance Clasped = Stand with { Arms = (8, -112) };
    public static readonly Stance Folded = Stand with { Arms = (-4, -38) };
    public static readonly Stance Akimbo = Stand with { Arms = (52, -98), Legs = (7, -7) };
    public static readonly Stance Fists = Stand with { Arms = (38, 108) };
    public static readonly Stance Waving = Stand with { FrontArm = (94, 44), Nod = -5, Look = Look.Bright };
    public static readonly Stance Offering = Stand with { FrontArm = (52, 34), Lean = 2, Nod = -3 };
    public static readonly Stance Pointing = Akimbo with { FrontArm = (96, 2), Lean = 5, Nod = -4, Look = Look.Bright };
    public static readonly Stance Pondering = Stand with { FrontArm = (-8, -140), BackArm = (6, -80), Nod = -9 };
    public static readonly Stance Slumped =
        Stand with { Stretch = -0.05f, Lean = 6, Nod = 9, Droop = 12, Arms = (8, 0) };

    public float Forward { get; init; }

    public float Up { get; init; }

    /// <summary>The share by which the figure is taller and thinner; below 0 it is squashed.</summary>
    public float Stretch { get; init; }

    /// <summary>Tips the whole figure forwards about its feet.</summary>
    public float Tip { get; init; }

    /// <summary>Turns the figure about its upright axis, like a paper doll.</summary>
    public float Twirl { get; init; }

    /// <summary>Bends forwards at the waist.</summary>
    public float Lean { get; init; }

    /// <summary>Tilts the head forwards.</summary>
    public float Nod { get; init; }

    /// <summary>Sinks the head between the shoulders.</summary>
    public float Droop { get; init; }

    /// <summary>Both angles swing outwards and up from hanging, away from the body.</summary>
    public (float Shoulder, float Elbow) FrontArm { get; init; } = (20, -4);

    public (float Shoulder, float Elbow) BackArm { get; init; } = (20, -4);

    public (float Shoulder, float Elbow) Arms
    {
        init => FrontArm = BackArm = value;
    }

    /// <summary>Swings each leg forwards.</summary>
    public (float Front, float Back) Legs { get; init; }

    /// <summary>Folds each shin backwards.</summary>
    public (float Front, float Back) Knees { get; init; }

    /// <summary>Tips held items forwards. At 0 they stay upright, whatever the arm does.</summary>
    public float Aim { get; init; }

    public Look Look { get; init; }
}

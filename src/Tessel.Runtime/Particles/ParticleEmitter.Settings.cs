namespace Tessel.Runtime.Particles;

// Lengths are in the node's own units, times in seconds, and angles in degrees anticlockwise from +x.
partial class ParticleEmitter
{
    /// <summary>Each particle shows one of these at random. With none it shows the material's texture.</summary>
    [Authored] public Sprite[] Sprites { get; set; } = [];

    [Authored] public bool PlaysWhenEnabled { get; set; } = true;
    [Authored] public float StartDelay { get; set; }

    /// <summary>How long one round of emitting lasts.</summary>
    [Authored] public float Duration { get; set; } = 1;
    [Authored] public bool Loops { get; set; }

    /// <summary>Starts as if it had been running for a particle's lifetime already.</summary>
    [Authored] public bool Prewarms { get; set; }

    /// <summary>While false, time runs on but only <see cref="Emit"/> makes particles.</summary>
    [Authored] public bool Emits { get; set; } = true;

    /// <summary>Particles made at the start of each round.</summary>
    [Authored] public int Burst { get; set; }
    [Authored] public float PerSecond { get; set; }

    /// <summary>Particles strewn over each unit that the node travels.</summary>
    [Authored] public float PerUnitMoved { get; set; }
    [Authored] public int MaxParticles { get; set; } = 256;

    /// <summary>The size of the box around the node in which particles are born.</summary>
    [Authored] public Vector3 Area { get; set; }

    /// <summary>How far along its direction a particle is born.</summary>
    [Authored] public Spread Radius { get; set; }
    [Authored] public Spread Direction { get; set; } = (0, 360);
    [Authored] public Spread StartSpeed { get; set; }
    [Authored] public Spread StartLifetime { get; set; } = 1;

    /// <summary>A particle's height; its width follows the shape of its sprite.</summary>
    [Authored] public Spread StartSize { get; set; } = 1;
    [Authored] public Spread StartAngle { get; set; }
    [Authored] public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's start colour is multiplied by a random colour of this.</summary>
    [Authored] public Gradient? Palette { get; set; }

    [Authored] public Spread Spin { get; set; }
    [Authored] public Vector3 Gravity { get; set; }

    /// <summary>The rate at which particles lose their speed.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>How far particles swing from side to side, like falling petals.</summary>
    [Authored] public float Sway { get; set; }

    /// <summary>Turns a second about a particle's upright axis, like confetti.</summary>
    [Authored] public float Tumble { get; set; }
    [Authored] public Gradient? ColorOverLife { get; set; }

    /// <summary>Factors of the size, evenly spaced from birth to death.</summary>
    [Authored] public float[] SizeOverLife { get; set; } = [];

    /// <summary>Whether particles stay behind when the node moves on.</summary>
    [Authored] public bool InWorldSpace { get; set; }
    [Authored] public float SimulationSpeed { get; set; } = 1;

    /// <summary>
    /// Whether it holds still while a <see cref="UI.Backdrop"/> stands, as an effect that only plays beneath a dialog's
    /// dim may: the screen can then show the kept picture of all beneath the dialog.
    /// </summary>
    [Authored] public bool HoldsUnderBackdrop { get; set; }
}

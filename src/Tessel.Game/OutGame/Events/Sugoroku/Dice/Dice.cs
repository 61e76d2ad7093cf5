namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// One physical die. It spins in place while it waits, tumbles under physics once thrown, and is read when it has lain
/// slow for a while or has fallen out of the field: the face whose marker stands highest is the one reported.
/// </summary>
public sealed partial class Dice : Component
{
    public const float DICE_STOP_JUDGE_TIME = 0.5f;
    public const float HORIZONTAL_THROW_FORCE = 100;
    public const float VERTICAL_THROW_FORCE = 5;
    public const float StopSpeed = 0.05f;
    public const float FallenHeight = -10;

    private static readonly Quaternion rotateQuaternion = Euler.ToRotation(40, 40, 40);
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.4f, 1, -0.6f));

    [Authored] private MeshRenderer meshRenderer;
    [Authored] private Rigidbody diceRigidbody;
    [Authored] private Node rollingEffect;
    [Authored] private Node decideEffect;
    [Authored] private Node[] faceTransforms = [];
    private Material? defaultMaterial;
    private Mesh? shadedMesh;
    private State state;
    private float stopTimeCounter;
    private Action<int>? onRolled;

    public enum State
    {
        Stop = 0,
        Ready = 1,
        Rolling = 2,
    }

    public State CurrentState => state;

    public Rigidbody Body => diceRigidbody;

    /// <summary>The marker that stands highest; of two as high, the lower index.</summary>
    public static int HighestFace(IReadOnlyList<float> heights)
    {
        var best = 0;
        for (var i = 1; i < heights.Count; i++)
        {
            if (heights[i] > heights[best])
            {
                best = i;
            }
        }

        return best;
    }

    /// <summary>The rotation that turns a face up, for showing a throw that was decided before.</summary>
    public static Vector3 EulerOf(int value) => value switch
    {
        1 => new(180, 0, 0),
        2 => new(180, 0, 90),
        3 => new(0, 0, 90),
        4 => new(0, 0, 0),
        5 => new(90, 0, 0),
        _ => new(270, 0, 0),
    };

    /// <summary>
    /// Loads the look of a kind of dice. A look that cannot be had leaves the die its own, so that the throw goes on.
    /// </summary>
    public IEnumerator SetUp(SugorokuDice dice)
    {
        Node.Active = false;
        diceRigidbody.UseGravity = false;
        diceRigidbody.Freeze = RigidbodyFreeze.Position;
        defaultMaterial ??= meshRenderer.SharedMaterial;
        var loaded = false;
        AssetBundleLoader.I.Load<Material>(
            ResourcePath.GetSugorokuDiceMaterialPath(dice.AssetId),
            material =>
            {
                if (this.IsAlive())
                {
                    meshRenderer.SharedMaterial = material ?? defaultMaterial;
                }

                loaded = true;
            },
            _ =>
            {
                if (this.IsAlive())
                {
                    meshRenderer.SharedMaterial = defaultMaterial;
                }

                loaded = true;
            });
        yield return Wait.Until(() => loaded);
    }

    public void Ready()
    {
        state = State.Ready;
        Node.Active = true;
        diceRigidbody.UseGravity = false;
        diceRigidbody.Freeze = RigidbodyFreeze.Position;
        rollingEffect.Active = decideEffect.Active = false;
    }

    public void Roll(Action<int>? callback)
    {
        onRolled = callback;
        state = State.Rolling;
        diceRigidbody.UseGravity = true;
        diceRigidbody.Freeze = RigidbodyFreeze.None;
        diceRigidbody.AddTorque(new Vector3(1, 1, 0.5f) * 1000);
        var yaw = Node.Parent is { } parent ? Euler.FromRotation(parent.LocalRotation).Y : 0;
        var direction = Vector3.Transform(Vector3.UnitZ, Euler.ToRotation(0, yaw, 0));
        diceRigidbody.AddImpulse((direction * HORIZONTAL_THROW_FORCE) + (Vector3.UnitY * VERTICAL_THROW_FORCE));
        stopTimeCounter = 0;
        rollingEffect.Active = true;
    }

    /// <summary>Lays the die on a face without physics, and takes that face.</summary>
    public void SetRotationByDiceValue(int value)
    {
        Node.LocalEulerAngles = EulerOf(value);
        Node.Active = true;
        rollingEffect.Active = false;
        decideEffect.Active = true;
        state = State.Stop;
        DecideDice();
    }

    public int DecideDice()
    {
        var face = HighestFace([.. faceTransforms.Select(marker => marker.Position.Y)]);
        if (onRolled is { } callback)
        {
            onRolled = null;
            callback(face);
        }

        decideEffect.Rotation = Quaternion.Identity;
        rollingEffect.Active = false;
        decideEffect.Active = true;
        diceRigidbody.UseGravity = false;
        diceRigidbody.Freeze = RigidbodyFreeze.All;
        return face;
    }

    /// <summary>One frame of the die's judgement, for the frame's time.</summary>
    public void Judge(float deltaTime)
    {
        switch (state)
        {
            case State.Ready:
                diceRigidbody.Rotation = Node.Rotation * rotateQuaternion;
                break;
            case State.Rolling when diceRigidbody.Speed <= StopSpeed:
                stopTimeCounter += deltaTime;
                if (stopTimeCounter >= DICE_STOP_JUDGE_TIME)
                {
                    state = State.Stop;
                    DecideDice();
                    return;
                }

                break;
            case State.Rolling:
                stopTimeCounter = 0;
                break;
        }

        if (state == State.Rolling && Node.LocalPosition.Y < FallenHeight)
        {
            state = State.Stop;
            DecideDice();
        }
    }

    protected override void OnAfterFrame()
    {
        Judge(Clock.DeltaTime);
        Shade();
    }

    /// <summary>Faces turned to the light are brighter, so that the cube reads as one.</summary>
    private void Shade()
    {
        if (meshRenderer.Mesh is not { } mesh)
        {
            return;
        }

        if (shadedMesh is null)
        {
            shadedMesh = new Mesh { Name = mesh.Name, Vertices = [.. mesh.Vertices], Indices = mesh.Indices };
            meshRenderer.Mesh = shadedMesh;
        }

        var rotation = Node.Rotation;
        var vertices = shadedMesh.Vertices;
        for (var i = 0; i < vertices.Length; i++)
        {
            var light = Vector3.Dot(Vector3.Transform(vertices[i].Normal, rotation), Light);
            var shade = (byte)(175 + (80 * Math.Max(0, light)));
            vertices[i].Color = new Color32(shade, shade, shade, 255);
        }
    }
}

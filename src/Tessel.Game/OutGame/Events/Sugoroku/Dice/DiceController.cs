namespace Tessel.OutGame.Sugoroku;

/// <summary>
/// The dice field: a floor and walls under a camera of their own, drawn over the board. It throws one or two dice
/// from a pool, waits until each has reported its face, and can also lay dice on faces decided before.
/// </summary>
public sealed partial class DiceController : Component
{
    public const int MAX_DICE_NUM = 2;
    public const float ResultSeconds = 1.5f;

    /// <summary>The floor's depth and the field's height as the camera sees them, in the field's units.</summary>
    private const float FieldHeight = 10;
    private const float FloorDepth = 7;

    [Authored] private Node diceFieldRoot;
    [Authored] private Camera diceFieldCamera;
    [Authored] private Node diceRoot;
    [Authored] private Node diceRoot2;
    [Authored] private Dice diceResource;
    [Authored] private Node floor;
    [Authored] private Node[] walls = [];
    private readonly List<Dice> activeDices = new(MAX_DICE_NUM);
    private Pooler? dicePool;
    private Vector3 spawn = new(2.6f, 3.2f, -1.6f);

    public IReadOnlyList<Dice> ActiveDices => activeDices;

    public void SetUp()
    {
        // The field stands in the world, apart from the canvas that holds the board and shrinks what it holds.
        diceFieldRoot.SetParent(null, keepWorld: false);
        activeDices.Clear();
        dicePool ??= new Pooler(diceRoot, diceResource.Node, 1, true, Constant.LAYER_MASK_WORLD);
        FitToScreen(diceFieldCamera.Aspect);
    }

    /// <summary>Lays the walls along the edges of what the camera sees, so that dice stay on screen at any
    /// shape.</summary>
    public void FitToScreen(float aspect)
    {
        var width = FieldHeight * Math.Max(aspect, 1) * 0.86f;
        floor.Get<Rigidbody>()!.Size = new Vector3(width + 4, 1, FloorDepth + 4);
        (walls[0].LocalPosition, walls[1].LocalPosition) = (new(-width / 2, 2, 0), new(width / 2, 2, 0));
        (walls[2].LocalPosition, walls[3].LocalPosition) = (new(0, 2, -FloorDepth / 2), new(0, 2, FloorDepth / 2));
        walls[0].Get<Rigidbody>()!.Size = walls[1].Get<Rigidbody>()!.Size = new Vector3(1, 6, FloorDepth + 2);
        walls[2].Get<Rigidbody>()!.Size = walls[3].Get<Rigidbody>()!.Size = new Vector3(width + 2, 6, 1);
        var x = Math.Min(spawn.X, (width / 2) - 1.2f);
        diceRoot.LocalPosition = new Vector3(-x, spawn.Y, spawn.Z);
        diceRoot2.LocalPosition = new Vector3(x, spawn.Y, spawn.Z);
    }

    protected override void OnDestroyed() => diceFieldRoot.Destroy();

    public IEnumerator Ready(SugorokuDice dice)
    {
        diceFieldRoot.Active = true;
        yield return CreateDices(dice);
        foreach (var die in activeDices)
        {
            die.Ready();
        }
    }

    public IEnumerator RollDice(Action<int[]>? callback)
    {
        if (activeDices.Count == 0)
        {
            yield break;
        }

        SoundManager.I.SE.PlayOnLoad(SE_ID.ABILITY_RELEASE_STATUS_UP_WINDOW);
        var confirmed = 0;
        var result = new int[activeDices.Count];
        for (var i = 0; i < activeDices.Count; i++)
        {
            var index = i;
            activeDices[i].Roll(face =>
            {
                result[index] = face;
                confirmed++;
                SoundManager.I.SE.PlayOnLoad(SE_ID.ABILITY_RELEASE_STEP_UP);
            });
        }

        yield return Wait.Until(() => confirmed >= activeDices.Count);
        yield return Wait.Seconds(ResultSeconds);
        diceFieldRoot.Active = false;
        PoolActiveDices();
        callback?.Invoke(result);
    }

    /// <summary>Shows a throw that the server already holds: each die on its face, a missing one on face 0.</summary>
    public IEnumerator Recovery(SugorokuDice dice, int[] values, Action<int[]>? callback)
    {
        diceFieldRoot.Active = true;
        yield return CreateDices(dice);
        var result = new int[activeDices.Count];
        for (var i = 0; i < activeDices.Count; i++)
        {
            result[i] = values.ElementAtOrDefault(i);
            activeDices[i].SetRotationByDiceValue(result[i]);
        }

        yield return Wait.Seconds(ResultSeconds);
        diceFieldRoot.Active = false;
        PoolActiveDices();
        callback?.Invoke(result);
    }

    public IEnumerator CreateDices(SugorokuDice dice)
    {
        var count = Math.Min(dice.EmitCount, MAX_DICE_NUM);
        for (var i = 0; i < count; i++)
        {
            var die = dicePool!.Get<Dice>();
            yield return die.SetUp(dice);
            var root = i == 0 ? diceRoot : diceRoot2;
            die.Node.SetParent(root, keepWorld: false);
            // The die keeps the way it lay after its last throw, so that each spin starts from somewhere new.
            die.Node.LocalPosition = Vector3.Zero;
            die.Node.LocalScale = Vector3.One;
            activeDices.Add(die);
        }
    }

    public void PoolActiveDices()
    {
        foreach (var die in activeDices)
        {
            die.Node.SetParent(diceRoot, keepWorld: false);
            dicePool?.Pool(die.Node);
        }

        activeDices.Clear();
    }
}

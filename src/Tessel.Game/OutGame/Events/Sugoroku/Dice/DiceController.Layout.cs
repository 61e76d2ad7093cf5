/*
 * Builds the node tree of the dice field and hands its parts to the controller's fields, which
 * SetUp, FitToScreen and the throws work on. The floor and walls get only friction and bounce
 * here; FitToScreen gives them their sizes and the walls their places, so SetUp has to run before
 * a throw. The field starts hidden until Ready or Recovery shows it.
 */
namespace Tessel.OutGame.Sugoroku;

partial class DiceController
{
    /// <summary>Aside from everything else of its layer, and near enough to the origin for precise contacts.</summary>
    private static readonly Vector3 FieldPlace = new(300, 0, 300);

    public static Node Layout(out DiceController controller)
    {
        var built = controller = new DiceController { diceResource = Templates.Of<Dice>() };
        // Clearing depth alone keeps the picture drawn before, so the dice appear over the board.
        var camera = new Camera
        {
            Orthographic = false,
            FieldOfView = 30,
            Near = 1,
            Far = 60,
            Depth = 15,
            ClearMode = ClearMode.Depth,
            LayerMask = 1 << Constant.LAYER_MASK_WORLD,
        };
        Node Wall(string name) => Ui.Point(name)
            .With(new Rigidbody { IsStatic = true, Friction = 0.2f, Bounce = 0.5f });
        // FitToScreen goes by index: 0 left, 1 right, 2 near, 3 far.
        built.walls = [Wall("WallLeft"), Wall("WallRight"), Wall("WallNear"), Wall("WallFar")];
        return Ui.Point("DiceController").With(built).Children(
            Ui.Point("Field").At(FieldPlace.X, FieldPlace.Y, FieldPlace.Z).Hidden().Into(out built.diceFieldRoot)
                .Children(
                Ui.Point("Camera").At(0, 15.5f, -10.5f).Rotate(56, 0, 0).With(camera).Into(out built.diceFieldCamera),
                Ui.Point("Floor").At(0, -0.5f, 0)
                    .With(new Rigidbody { IsStatic = true, Friction = 0.7f, Bounce = 0.2f }).Into(out built.floor),
                Ui.Point("Walls").Children(built.walls),
                Ui.Point("DiceRoot").Rotate(0, 35, 0).Into(out built.diceRoot),
                Ui.Point("DiceRoot2").Rotate(0, -35, 0).Into(out built.diceRoot2)))
            .OnLayer(Constant.LAYER_MASK_WORLD);
    }
}

/*
 * Builds the rail scene and its controller, sets the carts' number, speed and tilt, and places the
 * route's points as nodes that Setup later measures; moving a point therefore also changes the
 * trip time and the spacing of the carts.
 */
namespace Tessel.OutGame.Whole;

partial class MoveTrucksController
{
    /// <summary>The rails in front of the statue, whose carts are clipped where they come on and go off.</summary>
    public static Node Layout(out MoveTrucksController controller)
    {
        // The tilt matches the way from Turn to End: 200 across and 116 down is about 30 degrees,
        // so moving either point calls for a new angle.
        var carts = new MoveTrucksController { m_trucksNum = 3, m_speed = 110, m_rotateAngle = -30 };
        controller = carts;
        carts.m_moveTruckItemObj = Templates.Of<MoveTruckItem>().Node;
        // Carts take positions read from the points but live under Carts, so Carts must keep the
        // origin of the points' parent.
        return Ui.Group("Trucks").Size(700, 170).Anchor(Anchor.Bottom, 0, -40).Pivot(Anchor.Bottom).With(carts)
            .OnShell(2).Into(out carts.m_rootCanvas).Clip().Children(
                Ui.Image("Rail", Skin.Load("Whole/rail")).Size(560, 22).Anchor(Anchor.Bottom, -70, 44).NoHits(),
                Ui.Image("Slope", Skin.Load("Whole/rail")).Size(150, 22).Anchor(Anchor.Bottom, 260, 6).Rotate(-30)
                    .NoHits(),
                Ui.Point("Start").At(-420, 36).Into(out carts.m_startPosTrs),
                Ui.Point("Unload").At(-60, 36).Into(out carts.m_unloadBaggagePosTrs),
                Ui.Point("Turn").At(200, 36).Into(out carts.m_rotatePosTrs),
                Ui.Point("End").At(400, -80).Into(out carts.m_endPosTrs),
                Ui.Point("Carts").Into(out carts.m_trucksRoot));
    }
}

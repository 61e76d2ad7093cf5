namespace Tessel.OutGame;

partial class NoctaDiaryBedController
{
    /// <summary>The bed with a canopy in each course's colour; the normal course keeps the bed plain.</summary>
    public static Node Layout(string name, out NoctaDiaryBedController controller)
    {
        controller = new NoctaDiaryBedController();
        Color[] tints = [Palette.Gold, Palette.Blush, Palette.Sky];
        var canopies = tints.Select((tint, i) => Ui.Image($"Canopy{i + 1}", Skin.NoctaDiaryCanopy).Tint(tint)
            .Size(820, 520).Pivot(Anchor.Bottom).At(0, -50).NoHits().Hidden()).ToList();
        var plain = Ui.Group("Plain").Size(0).Hidden();
        controller.m_bedObjects = [.. canopies, plain];
        return Ui.Group(name).Size(0).With(controller).Children(
            Ui.Image("Bed", Skin.LiveStartBed).Size(760, 400).Pivot(Anchor.Bottom).At(0, -50).NoHits()
                .Into(out controller.m_defaultBedObject))
            .Children(controller.m_bedObjects);
    }
}

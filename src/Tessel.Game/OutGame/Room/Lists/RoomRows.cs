namespace Tessel.OutGame;

/// <summary>The locked look of the rows of rewards and voices: grey, with their parts at half brightness.</summary>
public static class RoomRows
{
    public static void Paint(ButtonExtension button, Graphic[] targets, Color[] defaults, bool isLocked)
    {
        button.SetImageColorAll(isLocked ? Constant.COLOR_GRAY : Constant.COLOR_WHITE);
        button.SetActive(!isLocked);
        for (var i = 0; i < targets.Length; i++)
        {
            targets[i].Color = RoomTalks.Locked(defaults.ElementAtOrDefault(i), isLocked);
        }
    }

    /// <summary>A row as wide as the lists of the room, with a disc for its icon at the left.</summary>
    public static Node Row(string name, out Image icon, List<Graphic> gray) =>
        Ui.Image(name, Skin.Cell).Size(660, 96).Children(
            Ui.Image("Disc", Skin.Circle).Size(68).Anchor(Anchor.Left, 18).Tint(Palette.Lavender).Into(gray)
                .Children(Ui.Image("Icon").Size(40).Tint(Palette.Indigo).Into(out icon)));
}

namespace Tessel.UI;

/// <summary>The theme's text styles, written <c>TextStyle.Body</c> and so on. All are centred.</summary>
public static class TextStyles
{
    extension(TextStyle)
    {
        // On paper.
        public static TextStyle Body => new(24, Palette.Ink) { LineSpacing = 1.05f };
        public static TextStyle Strong => Bold(24, Palette.Ink);
        public static TextStyle Heading => Bold(28, Palette.Ink);
        public static TextStyle Note => new(19, Palette.Slate);
        public static TextStyle Emphasis => Bold(24, Palette.Emphasis);
        public static TextStyle ButtonOnPaper => Bold(25, Palette.Ink);

        // On night, and on coloured plates.
        public static TextStyle Title => Bold(28, Palette.White);
        public static TextStyle BodyOnNight => new(24, Palette.White) { LineSpacing = 1.05f };
        public static TextStyle Value => Bold(22, Palette.White);
        public static TextStyle Tag => Bold(19, Palette.White);
        public static TextStyle NoteOnNight => Bold(15, Palette.Lavender);
        public static TextStyle Button => Bold(25, Palette.White);
        public static TextStyle BadgeCount => Bold(16, Palette.White);

        // Over a picture.
        public static TextStyle OnPicture => Bold(22, Palette.White).Outlined(Palette.Ink, 3);
        public static TextStyle Caption => Bold(17, Palette.White).Outlined(Palette.Ink, 3);
        public static TextStyle Gilded => Bold(18, Palette.PaleGold).Outlined(Palette.Ink, 2.5f);
        public static TextStyle Banner => Bold(44, Palette.White).Outlined(Palette.Indigo, 5);
    }

    private static TextStyle Bold(float size, Color color) => new(size, color, FontWeight.Bold);
}

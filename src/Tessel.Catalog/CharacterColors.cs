namespace Tessel.Catalog;

/// <summary>The colours in which the interface shows a character.</summary>
public sealed record CharacterColors(
    Rgb Base,
    Rgb Bright,
    Rgb Pattern1,
    Rgb Pattern2,
    Rgb Pattern3,
    Rgb Balloon,
    Rgb SheepLoop,
    Rgb PanelMission,
    Rgb StoryName,
    Rgb DiaryHeader,
    Rgb DiaryName);

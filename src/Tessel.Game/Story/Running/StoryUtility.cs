namespace Story;

/// <summary>The small rules that script, stage and episode records share.</summary>
public static class StoryUtility
{
    public static bool IsConfirmVoiceLoad(int setting) => Has(setting, StorySettingFlag.NeedVoicePlay);

    public static bool IsConfirmPlayVideo(int setting) => !Has(setting, StorySettingFlag.WithoutWifiNotice);

    public static bool CanPlayVideoAnytime(int setting) => Has(setting, StorySettingFlag.CanPlayMvAnytime);

    /// <summary>Of the names that the text contains, the last in value order wins: "RL" is only the right.</summary>
    public static TargetType ParseTargetType(string? text) => LastContained(text ?? "", TargetType.NONE);

    /// <inheritdoc cref="ParseTargetType"/>
    public static TargetLayer ParseTargetLayer(string? text) =>
        string.IsNullOrEmpty(text) ? TargetLayer.M : LastContained(text, TargetLayer.NONE);

    public static Layer ParseLayer(string? text) =>
        Enum.GetValues<Layer>().FirstOrDefault(layer => layer.ToString() == text, Layer.None);

    public static bool IsMatch(
        TargetType type, TargetLayer layer, TargetType checkType, TargetLayer checkLayer, bool isAnd) =>
        isAnd
            ? (type & checkType) != 0 && (layer & checkLayer) != 0
            : (type & checkType) != 0 || (layer & checkLayer) != 0;

    public static int TargetTypeToIndex(TargetType type) => IndexOf(type);

    public static int TargetLayerToIndex(TargetLayer layer) => IndexOf(layer);

    public static int GetEnumLength<T>()
        where T : struct, Enum => Enum.GetValues<T>().Length;

    /// <summary>A table with a row for each target and a column for each of its layers.</summary>
    internal static T[,] CreateGrid<T>() => new T[GetEnumLength<TargetType>(), GetEnumLength<TargetLayer>()];

    /// <summary>Writes to the cells that match, which those of <c>All</c> never do.</summary>
    internal static void SetMatching<T>(T[,] grid, TargetType target, TargetLayer targetLayer, bool isAnd, T value)
    {
        var cells =
            from type in Enum.GetValues<TargetType>()
            from layer in Enum.GetValues<TargetLayer>()
            where type != TargetType.All && layer != TargetLayer.All && IsMatch(target, targetLayer, type, layer, isAnd)
            select (Row: IndexOf(type), Column: IndexOf(layer));
        foreach (var (row, column) in cells)
        {
            grid[row, column] = value;
        }
    }

    private static bool Has(int setting, StorySettingFlag flag) => (setting & (int)flag) != 0;

    // Enum.GetValues sorts the values as unsigned numbers, so a negative one comes last.
    private static int IndexOf<T>(T value)
        where T : struct, Enum => Math.Max(Array.IndexOf(Enum.GetValues<T>(), value), 0);

    private static T LastContained<T>(string text, T none)
        where T : struct, Enum => Enum.GetValues<T>().LastOrDefault(value => text.Contains(value.ToString()), none);
}

namespace Story;

/// <summary>
/// Reads the fields of a script line in turn, from the one after the name. A field that is missing, or that is not
/// the number it has to be, throws a <see cref="FormatException"/>.
/// </summary>
internal sealed class FieldReader(string[] fields)
{
    private int next = 1;

    public bool HasMore => next < fields.Length;

    public string Text() => HasMore ? fields[next++] : throw new FormatException($"Field {next} is missing.");

    public int Int() => NumberText.TryParse(Text(), out int value) ? value : throw NotANumber();

    public int IntOr(int fallback) => NumberText.TryParse(Text(), out int value) ? value : fallback;

    public int LenientInt() => IntOr(0);

    public float Float() => TryFloat() ?? throw NotANumber();

    public float LenientFloat() => TryFloat() ?? 0;

    public bool Flag() => Int() == StoryCommand.CommandBase.ENABLE_FLAG;

    public Vector2 Pair() => new(Float(), Float());

    public Vector3 Triple() => new(Float(), Float(), Float());

    public Vector3 LenientTriple() => new(LenientFloat(), LenientFloat(), LenientFloat());

    public Color LenientColor() => new(LenientFloat(), LenientFloat(), LenientFloat(), LenientFloat());

    public Easing Ease() => StoryCommand.CommandBase.ParseTweenEaseType(Text());

    public Layer ImageLayer() => StoryUtility.ParseLayer(Text());

    public bool IsEffectImage() => Text() == StoryCommand.IMG_TARGET_EFFECT;

    /// <summary>A target and a layer, of which both have to match.</summary>
    public SlotAddress Place() =>
        new(StoryUtility.ParseTargetType(Text()), StoryUtility.ParseTargetLayer(Text()), true);

    /// <summary>A target, a layer, and the flag that says whether both have to match.</summary>
    public SlotAddress Slots() => Place() with { IsAnd = Flag() };

    /// <summary>Passes over a field that is not read, and so need not be there.</summary>
    public FieldReader Skip()
    {
        next++;
        return this;
    }

    private float? TryFloat() => NumberText.TryParse(Text(), out float value) && float.IsFinite(value) ? value : null;

    private FormatException NotANumber() => new($"Field {next - 1} is not a number.");
}

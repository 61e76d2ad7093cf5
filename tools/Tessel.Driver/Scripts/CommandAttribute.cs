namespace Tessel.Driver;

/// <summary>
/// Makes a static method a script command of one or more words. Its parameters take the rest of the line: numbers,
/// texts, a <see cref="Target"/>, or all remaining words as an array. A <see cref="Playthrough"/> comes first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class CommandAttribute(string name) : Attribute
{
    public string[] Words { get; } = name.Split(' ');
}

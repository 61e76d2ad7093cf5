namespace Tessel.Driver.Showcases;

/// <summary>
/// Makes a static method a showcase for <c>open NAME [ARGUMENTS]</c>. A node that it returns is put on a full-screen
/// page, in place of the last one; a routine that it returns is started.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class ShowcaseAttribute(string name) : Attribute
{
    public string Name => name;
}

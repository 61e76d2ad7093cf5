namespace VantorNative;

/// <summary>Puts a desktop service behind the bridge, under the name of the Java class that it stands for.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class JavaClassAttribute(string name) : Attribute
{
    public string Name => name;
}

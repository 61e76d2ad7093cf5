namespace Tessel.Net;

/// <summary>Whether an effect's value is an amount or a percentage.</summary>
public enum SessionSkillValueType
{
    Fixed = 1,
    Ratio = 2,
}

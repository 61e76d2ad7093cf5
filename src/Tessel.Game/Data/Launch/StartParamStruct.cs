namespace Tessel.Data;

/// <summary>One key and value of the launch link's query.</summary>
public readonly record struct StartParamStruct(string Key, string Value)
{
    public StartParamStruct(string[] splits)
        : this(splits[0], splits[1])
    {
    }
}

namespace Tessel.Data;

/// <summary>The tutorial's local marks. There are none: the server keeps its progress.</summary>
public sealed class SaveDataTutorial : SaveDataBase
{
    public override SaveData.Key key => SaveData.Key.Tutorial;
}

namespace Tessel.UI;

/// <summary>The page that introduces a character while the screen is covered for loading.</summary>
public sealed class CharaIntroductionData : Asset
{
    [Authored] public Sprite? sprite;
    [Authored] public Sprite? SerifSprite;
    [Authored] public new AjustText Name = new();
    [Authored] public AjustText AnotherName = new();
    [Authored] public AjustText EngName = new();
    [Authored] public string CharactorVoice = "";
    [Authored] public Color CharactorColor;
    [Authored] public string Age = "";
    [Authored] public string Grade = "";
    [Authored] public string Origin = "";
    [Authored] public string Height = "";
    [Authored] public string BirthDay = "";
    [Authored] public string BloodType = "";
    [Authored] public string Hobby = "";
    [Authored] public string Introduction = "";
    [Authored] public bool IsTeacher;

    public sealed class AjustText
    {
        [Authored] public string Text = "";
    }
}

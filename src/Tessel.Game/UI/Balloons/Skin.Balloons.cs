namespace Tessel.UI;

partial class Skin
{
    public static Sprite SpeechLeft => Load("Balloon/SpeechLeft");
    public static Sprite SpeechRight => Load("Balloon/SpeechRight");
    public static Sprite NamePlate => Load("Balloon/NamePlate");
    public static Sprite CampaignBalloon => Load("Balloon/Campaign");
}

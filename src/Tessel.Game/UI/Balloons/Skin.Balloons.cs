/*
 * Names the sprites for balloons, their horns and name plates. Each property calls Load with its
 * path whenever it is read.
 */
namespace Tessel.UI;

partial class Skin
{
    public static Sprite SpeechLeft => Load("Balloon/SpeechLeft");
    public static Sprite SpeechRight => Load("Balloon/SpeechRight");
    public static Sprite NamePlate => Load("Balloon/NamePlate");
    public static Sprite NamePlateRim => Load("Balloon/NamePlateRim");
    public static Sprite HornDown => Load("Balloon/HornDown");
    public static Sprite CampaignBalloon => Load("Balloon/Campaign");
}

/*
 * Gives the reward sprites fixed names, each calling Load when it is read.
 */
namespace Tessel.UI;

partial class Skin
{
    public static Sprite RewardRays => Load("Reward/Rays");
    public static Sprite RewardStamp => Load("Reward/Stamp");
    public static Sprite RewardSmoke => Load("Reward/Smoke");
    public static Sprite RewardUp => Load("Reward/Up");
}

/*
 * Lets the player pick a target level for one skill and prices the choice. Open sets the range,
 * the up and down buttons move nextLevel within it, and both pass through UpdateUI, which
 * recalculates the cost and the state of the buttons. The dialog sends nothing itself: the chosen
 * level goes to the onClick callback, and Close only hides the node.
 */
namespace Tessel.OutGame;

partial class PanelCardStateAbilityRelease
{
    /// <summary>Raises one skill by as many levels as the player chooses, paid in skill gems.</summary>
    public sealed class SkillDialog
    {
        [Authored] public Node gameObject;
        [Authored] public Node iconRoot;
        [Authored] public Node itemResource;
        [Authored] public ButtonExtension button;
        [Authored] public Label descText;
        [Authored] public RichText currentLevelText;
        [Authored] public RichText nextLevelText;
        [Authored] public Label skillNameText;
        [Authored] public Label skillDescText;
        [Authored] public ButtonExtension buttonUp;
        [Authored] public ButtonExtension buttonDown;
        private UICardAbilityReleaseIcon? icon;
        private CardAbilitySkill skill = null!;
        private int baseLevel;
        private int nextLevel;
        private int maxLevel;
        private CommonItem commonItem = new();

        private static ServerDataManager Store => GlobalDataManager.I.Data;

        public void Open(
            CardAbilitySkill skill,
            int currentLevel,
            string skillName,
            string skillDesc,
            int maxLevel,
            Action<int> onClick)
        {
            this.skill = skill;
            // The icon is created at the first opening and refilled at later ones.
            icon ??= Utility.InstantiateSceneObject(itemResource, iconRoot).Get<UICardAbilityReleaseIcon>();
            (baseLevel, nextLevel, this.maxLevel) = (currentLevel, currentLevel + 1, maxLevel);
            skillNameText.Text = skillName;
            skillDescText.Text = skillDesc;
            buttonUp.SetClickAction(OnClickUp);
            buttonDown.SetClickAction(OnClickDown);
            var cost = skill.Costs[0].Costs[0];
            // A copy, because UpdateUI overwrites Amount with the price of the chosen range and
            // the skill's own cost data must keep its value.
            commonItem = new CommonItem { Amount = cost.Amount, Id = cost.Id, Type = cost.Type };
            UpdateUI();
            // Decided once per opening, on the price of a single level. Choosing more levels than
            // the gems cover leaves this text alone and only disables the button.
            descText.Text = Store.GetSkillGemAmount() < skill.GetLevelUPCost(baseLevel, baseLevel + 1)
                ? TextTemp.CardAbilitySkillDescShortage
                : $"{Card.GetSkillTypeName(skill.Type)}を強化します";
            // nextLevel is read when the button is pressed, so the callback gets the level chosen
            // by then and not the one at opening.
            button.SetClickAction(() => onClick(nextLevel));
            gameObject.Active = true;
        }

        public void UpdateUI()
        {
            currentLevelText.Text = $"スキルLv.{baseLevel}/{maxLevel}";
            nextLevelText.Text = $"{nextLevel}/{maxLevel}";
            // From level 3 with a cap of 6, the choice runs from 4 to 6: down is disabled at 4 and
            // up at 6.
            buttonDown.SetInteractable(baseLevel + 1 < nextLevel);
            buttonUp.SetInteractable(nextLevel < maxLevel);
            // The price covers the whole range from baseLevel to nextLevel, not just the last
            // level.
            commonItem.Amount = skill.GetLevelUPCost(baseLevel, nextLevel);
            var owned = Store.GetSkillGemAmount();
            icon?.Set(commonItem, owned);
            button.SetInteractable(owned >= commonItem.Amount);
        }

        public void OnClickDown()
        {
            // The floor is one above the current level, so the dialog cannot offer a raise of zero
            // levels.
            nextLevel = Math.Max(nextLevel - 1, baseLevel + 1);
            UpdateUI();
        }

        public void OnClickUp()
        {
            nextLevel = Math.Min(nextLevel + 1, maxLevel);
            UpdateUI();
        }

        public void Close() => gameObject.Active = false;
    }
}

using StateFlag = Tessel.OutGame.TabItem.ActivateChangeObject.StateFlag;

namespace Tessel.OutGame;

partial class TabItem
{
    /// <summary>A tab that shows one of these looks at a time. Its captions are the labels "Text".</summary>
    /// <param name="invalid">Without it, an invalid tab looks as if it were off.</param>
    public Node Frame(string name, Node off, Node on, Node? invalid = null)
    {
        var root = Ui.HitArea(name).With(this);
        Add(off, StateFlag.Initial | StateFlag.OFF | (invalid is null ? StateFlag.Invalid : 0));
        Add(on, StateFlag.ON);
        if (invalid is not null)
        {
            Add(invalid, StateFlag.Invalid);
        }

        texts = root.GetAllInChildren<Label>(includeInactive: true).FindAll(label => label.Node.Name == "Text");
        (isValidReaction, tapSound) = (true, ButtonTapSound.ChangeTab);
        ShowLook();
        return root;

        void Add(Node look, StateFlag states)
        {
            root.Children(look.NoHits());
            activeItems.Add(new ActivateChangeObject { target = look, stateFlag = states });
        }
    }
}

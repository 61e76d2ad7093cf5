namespace Tessel.OutGame;

partial class LoginBonusChibiChara
{
    /// <summary>Lets the chibis aim what they shoot at today's slot of that list.</summary>
    internal void Follow(LoginBonusItemList list) => itemList = list;

    /// <summary>A place for one more chibi, facing as given, with its motions.</summary>
    internal Node Slot(string name, float x, bool isLeft, string startState = "", string endState = "idle")
    {
        var slot = new ChibiCharaParam { isLeft = isLeft, startState = startState, endState = endState };
        chibis = [.. chibis, slot];
        return Ui.Point(name).Anchor(Anchor.Bottom, x, 150).Scale(2150).Into(out slot.root);
    }
}

namespace Tessel.OutGame.Whole;

/// <summary>The tab of the server-wide event, in which every player's figures raise one statue.</summary>
public sealed partial class UIPanelWholeEvent : UIPanelBase<UIPanelWholeEvent, WholeState>;

namespace Tessel.OutGame.Sugoroku;

/// <summary>The board game's tab: the board itself, and the list of its special rewards.</summary>
public sealed partial class UIPanelSugoroku : UIPanelBase<UIPanelSugoroku, SugorokuState>;

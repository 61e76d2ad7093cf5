namespace Tessel.OutGame.Sugoroku;

/// <summary>Whether the board runs with a bingo card; none before the first answer.</summary>
public enum SugorokuBingoState
{
    None = 0,
    Normal = 1,
    Bingo = 2,
}

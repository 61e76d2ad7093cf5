namespace Tessel.SessionPlay;

/// <summary>The four canvases of the battle screen, lowest drawn first.</summary>
public enum SessionUIPriority
{
    /// <summary>Header, footer and the hearts.</summary>
    Low = 0,

    /// <summary>The finish effects.</summary>
    Middle = 1,

    /// <summary>The pair skill's cut-in, the effect flights and the result.</summary>
    High = 2,

    /// <summary>A cover that holds taps back while the opening and the finish play.</summary>
    Overlay = 3,
}

namespace Tessel.Net;

/// <summary>The sorting and picking that many records share.</summary>
internal static class RecordExtensions
{
    /// <summary>Sorts a nested model on its way out to a reader.</summary>
    public static ServerDataModel<T, int> Sorted<T>(this ServerDataModel<T, int> model)
        where T : class, IServerData<int>
    {
        model.Sort();
        return model;
    }

    /// <summary>Picks the parameter that belongs to an element; 0 for a value that is no element.</summary>
    public static int Select(this ElementType element, int passion, int cool, int elegant) => element switch
    {
        ElementType.Passion => passion,
        ElementType.Cool => cool,
        ElementType.Elegant => elegant,
        _ => 0,
    };
}

namespace Tessel.Server;

/// <summary>What the database knows of a request that carries a key, when it holds no answer for it.</summary>
internal enum KeyUse
{
    /// <summary>Nothing: it is a new request.</summary>
    Unused,

    /// <summary>It was answered once without changing anything, so it is safe to run again.</summary>
    RunBefore,

    /// <summary>It was answered once and changed something; its answer is gone, and a second run would act twice.</summary>
    ChangedBefore,

    /// <summary>Its key came with another request.</summary>
    OtherRequest,
}

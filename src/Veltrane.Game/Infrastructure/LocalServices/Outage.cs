namespace Veltrane.Scripts.Infrastructure.LocalServices;

/// <summary>How a stand-in for an outside service misbehaves.</summary>
public enum Outage
{
    None,

    /// <summary>It says no: no ad to give, a platform that is not available, a fetch that did not succeed.</summary>
    Refusal,

    /// <summary>It answers with an error, or throws where it has no way to.</summary>
    Error,

    /// <summary>It never answers.</summary>
    Silence,
}

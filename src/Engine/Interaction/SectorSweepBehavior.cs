namespace FrescoAR.Engine.Interaction;

/// <summary>What a sector interaction does when its value, still pushed, sweeps from one sector into another.</summary>
public enum SectorSweepBehavior
{
    /// <summary>The sector the push began in decides until the value is back at rest: performed throughout, or never.</summary>
    Locked = 0,

    /// <summary>Leaving the sectors cancels; sweeping back in performs again, if the push began in one of them.</summary>
    AllowReentry = 1,

    /// <summary>Leaving the sectors cancels, and nothing performs again until the value is back at rest.</summary>
    DisallowReentry = 2,

    /// <summary>Performed whenever the pushed value lies in one of the sectors, wherever the push began.</summary>
    HistoryIndependent = 3,
}

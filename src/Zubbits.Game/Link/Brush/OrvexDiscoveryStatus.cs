namespace Norvell.Tivora.Zubbits;

/// <summary>What the search for the child's toothbrush has come to.</summary>
enum OrvexDiscoveryStatus
{
    /// <summary>Not searching.</summary>
    Off,

    NoHandles,

    /// <summary>Several are in range and none of them is the child's.</summary>
    TooManyHandles,

    /// <summary>The only one in range is nobody's, and the child has another.</summary>
    NewAssociation,

    /// <summary>The only one in range is somebody else's.</summary>
    OverwriteAssociation,

    /// <summary>The one to attach is known.</summary>
    HandleDiscovered,

    BlueToothOff,
}

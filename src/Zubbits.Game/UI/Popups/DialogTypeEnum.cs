namespace Norvell.Tivora.Zubbits;

/// <summary>What the brush-connection dialog has to say.</summary>
enum DialogTypeEnum { NoBrushFound, OverwriteProfile, MultipleBrushesFound, NewAssociate, ConnectionLost }

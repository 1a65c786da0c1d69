namespace Norvell.Tivora.Zubbits;

/// <summary>A place on a tooth. The top is the biting surface, in either jaw.</summary>
enum SurfaceLocation { Outside = 1, Top, Inside, OutSideGumline, InsideGumLine, OutsideBetween, InsideBetween }

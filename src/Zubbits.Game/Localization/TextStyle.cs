namespace Norvell.Tivora.Zubbits;

/// <summary>The weight of a text.</summary>
enum TextStyle { Normal, Medium, XBold }

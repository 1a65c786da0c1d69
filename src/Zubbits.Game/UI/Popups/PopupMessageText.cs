namespace Norvell.Tivora.Zubbits;

/// <summary>The title and body of a popup message.</summary>
/// <param name="Name">Identifies the message in analytics.</param>
sealed record PopupMessageText(string Name, localStringID TitleID, localStringID BodyID);

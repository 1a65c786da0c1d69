namespace Norvell.Tivora.Zubbits;

/// <summary>The popup that welcomes a child back after at least so many missed brushings.</summary>
sealed record MissedBrushingMessage(PopupMessageText message, int missesRequired);

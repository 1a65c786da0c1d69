namespace Zubbits.Host.Store;

/// <summary>The tables of the family file.</summary>
enum Table { Children, Sessions, Awards, ParentalAwards, Pets, Handles, Settings }

/// <summary>One stored record, or its removal when <paramref name="Json"/> is null.</summary>
/// <param name="Child">The uuid of the child it belongs to; empty for the family's settings.</param>
sealed record Row(Table Table, string Child, string Key, string? Json);

namespace Norvell.Tivora.Zubbits;

/// <summary>The sorting order of each of the game's screens, from the back to the front. The host's start at 1000.</summary>
enum UiLayer
{
    Night = -110,
    Home = -100,
    Inventory = -90,
    Adoption = -80,
    Brushing = -70,
    GetReady = -60,
    Pairing = -50,

    /// <summary>Back, settings and the other small things that stay put while the screens behind them change.</summary>
    Corners = -40,

    /// <summary>Screens that take over, such as the tips and the dentist.</summary>
    Pages = -30,

    /// <summary>The certificate, the guides and the pause cards.</summary>
    Panels = -20,

    /// <summary>For a canvas that is pushed on the <see cref="CanvasStack"/>, which numbers them from here up.</summary>
    Stacked = 0,

    Dialogs = 100,
    Permissions = 200,
    Popups = 300,

    /// <summary>Over everything that coming home brings up, which is found waiting when the map closes.</summary>
    Journey = 400,

    Splash = 900,
    Developer = 950,
}

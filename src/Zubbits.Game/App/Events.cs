namespace Norvell.Tivora.Zubbits;

/// <summary>The notifications that concern the whole game. Anyone may raise them.</summary>
sealed class Events : Component
{
    public Action<string>? onAdoptedZubbit { get; set; }

    /// <summary>Carries the seconds brushed, as decimal text.</summary>
    public Action<string>? onCompletedBrushing { get; set; }

    /// <summary>The connected brush has run its whole routine. The text means nothing.</summary>
    public Action<string>? onTivCompletedBrushing { get; set; }

    public Action<Food>? onUsedFood { get; set; }

    public Action<Dye>? onChangedDye { get; set; }

    public Action<Wearable>? onChangedWearable { get; set; }

    /// <summary>Carries the name of the lesson.</summary>
    public Action<string>? onCompletedBrushingLesson { get; set; }
}

/*
 * Fades between day and night by moving one depth value a little each frame, up while the flow is
 * in SleepingState and down otherwise. The eased depth drives both the veil and the light, so they
 * change together. The rig's own lighting is remembered as the day and given back when the depth
 * returns to 0.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Turns the habitat's light down to moonlight while the pet sleeps, and brings the stars out.</summary>
sealed class Nightfall : Component
{
    const float DuskTime = 2, DawnTime = 1.2f;

    static readonly Color Moonlight = Color.Hex(0xB4B4FF), Gloom = Color.Hex(0x7A70E0);

    LightRig? rig;
    Lighting day = Lighting.Default;
    float depth;

    /// <summary>What is seen only at night.</summary>
    public required CanvasGroup Veil { get; init; }

    protected override void OnLateUpdate()
    {
        var before = depth;
        var asleep = TivApplication.ApplicationFlow.CurrentState is SleepingState;
        // The negative dawn time turns the step around: a frame of 0.02 s adds 0.01 asleep and
        // takes away about 0.017 awake.
        depth = Math.Clamp(depth + Time.Delta / (asleep ? DuskTime : -DawnTime), 0, 1);
        // In full night a new rig must still get through, as it arrives with daylight.
        if (depth == before && (depth == 0 || rig == LightRig.Current))
            return;

        // The old rig gets its day back before that value is overwritten with the new rig's.
        if (rig != LightRig.Current || before == 0)
        {
            rig?.Lighting = day;
            rig = LightRig.Current;
            day = rig?.Lighting ?? day;
        }

        Veil.Alpha = Curve.SmoothStep(depth);
        Veil.Node.Active = depth > 0;
        rig?.Lighting = depth == 0 ? day : Darkened(Veil.Alpha);
    }

    /// <summary>
    /// Mixed from the remembered day and not from the rig's present light, or the darkening would
    /// add up frame by frame.
    /// </summary>
    Lighting Darkened(float share) => day with
    {
        Sun = Color.Lerp(day.Sun, Moonlight, share),
        Shade = Color.Lerp(day.Shade, Gloom, share),
        Rim = Color.Lerp(day.Rim, Moonlight, share),
        SkyTop = Color.Lerp(day.SkyTop, Color.Hex(0x1B1A55), share),
        SkyHorizon = Color.Lerp(day.SkyHorizon, Color.Hex(0x5A4FA8), share),
        Fog = Color.Lerp(day.Fog, Color.Hex(0x48428F), share),
    };
}

/*
 * Builds the lookup from a sound's enum value to the resource path of its clip, out of a table of
 * folders and file names. GetSoundIDFiles walks Folders, has IdentifierOf turn each file name into
 * a SoundID member, and joins folder and file into the path. Nothing is kept between calls: table
 * and dictionary are both built afresh. SoundManager calls it from a field initializer, once per
 * instance, so an exception here keeps the manager from being constructed. Every file name in the
 * table must therefore have its member in the enum.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The catalogue: where the clip of each <see cref="SoundID"/> lies.</summary>
static class SoundIDFiles
{
    /// <summary>A new dictionary from the value of each identifier to its resource path.</summary>
    public static Dictionary<int, string> GetSoundIDFiles()
    {
        // None has no file in the table, so its entry is put in by hand, with a path that has no
        // "Sounds/" prefix. SoundManager.PlaySound turns None away before any lookup, but Preload
        // and GetSoundLength do not, and they would ask for the clip at "None". As the entry is
        // there first, a listed file whose identifier had the same value would make Add throw.
        var paths = new Dictionary<int, string> { [(int)SoundID.None] = "None" };
        // For "brushing_bacteria_scared_1" in "Sfx/brush", the words after the first get a
        // capital, which leaves the digit as it is, so the key is the value of
        // brushingBacteriaScared1 and the path is "Sounds/Sfx/brush/brushing_bacteria_scared_1".
        // The path keeps the file's own spelling. Enum.Parse heeds case and throws if no member
        // has the name, and Add throws on a key already present, so "a_b" and "a_B" could not both
        // be listed, whatever their folders. A doubled or trailing underscore would fail too,
        // since word[0] needs a character.
        foreach (var (folder, files) in Folders)
            foreach (var file in files)
                paths.Add((int)IdentifierOf(file), $"Sounds/{folder}/{file}");
        // The caller owns the result. A SoundID member without a file in the table raises nothing
        // here: it is merely absent, and SoundManager.GetOrCreateSource then uses the member's own
        // name as the path, logging an error if no clip is found there. So a file name without a
        // member fails at construction, but a member without a file shows up only when that sound
        // is first asked for.
        return paths;
    }

    /// <summary>An identifier is its file's name without the underscores, with a capital after each.</summary>
    static SoundID IdentifierOf(string file) => Enum.Parse<SoundID>(string.Concat(
        file.Split('_').Select((word, index) => index == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..])));

    /// <summary>
    /// To add a sound, add its file name here and the matching member to SoundID. Spelling counts
    /// to the letter, as the name serves both as path and as source of the identifier:
    /// "Moveline2alt" and "MoveLine1alt" differ in the case of one l, and so must their members.
    /// The folder goes into the path only, so moving a file to another folder changes no
    /// identifier. It can't be worked out from the name either: LessonGumLine4 lies in Bucket8,
    /// among the generic lines. The order of folders and files has no effect on the lookup.
    /// </summary>
    static (string Folder, string[] Files)[] Folders =>
    [
        ("Music",
        [
            "music_adoption_sleeping_track", "music_brushing_track", "music_habitat_loop", "music_profileDash_loop",
            "music_splash_stinger",
        ]),
        ("Sfx/adoption",
        [
            "adoption_sfx_certificate_stinger", "adoption_sfx_character_Tiv_brush", "adoption_sfx_egg_cracking_tap1",
            "adoption_sfx_egg_cracking_tap2", "adoption_sfx_egg_cracking_tap3", "adoption_sfx_egg_cracking_tap4",
            "adoption_sfx_egg_hatches", "adoption_sfx_gotMyBrush",
        ]),
        ("Sfx/ambient", ["ambient_bathroom_loop", "ambient_forest_loop", "ambient_oceanFloor_loop", "ambient_skatePark_loop"]),
        ("Sfx/brush",
        [
            "brush_sfx_brushSlide_intro", "brush_sfx_pairing_stinger", "brush_sfx_pause_beep", "brush_sfx_startBrushingBtn",
            "brush_sfx_timer_quad1", "brush_sfx_timer_quad2", "brush_sfx_timer_quad3", "brush_sfx_timer_quad4",
            "brushing_bacteria_die01", "brushing_bacteria_die02", "brushing_bacteria_die03", "brushing_bacteria_die04",
            "brushing_bacteria_die05", "brushing_bacteria_die06", "brushing_bacteria_die07", "brushing_bacteria_fidget01",
            "brushing_bacteria_fidget02", "brushing_bacteria_fidget03", "brushing_bacteria_scared_1",
            "brushing_bacteria_scared_2", "brushing_bacteria_scared_3", "brushing_bacteria_spawn01",
            "brushing_bacteria_spawn01_alt", "brushing_bacteria_spawn02", "brushing_bacteria_spawn02_alt",
            "brushing_bacteria_spawn03", "brushing_bacteria_spawn03_alt", "sfx_tooth_appears",
        ]),
        ("Sfx/global",
        [
            "global_btn_banner_click", "global_btn_banner_release", "global_btn_large_click", "global_btn_large_release",
            "global_btn_menu_click", "global_btn_menu_release", "global_btn_small_click", "global_btn_small_release",
            "global_btn_tabMenu_click", "global_btn_tabMenu_release", "global_btn_tabObject_click",
            "global_btn_tabObject_release", "global_loader_intro", "global_loader_outro", "global_sfx_actionInterstitial",
            "global_sfx_btn_intro", "global_sfx_btn_outro", "global_sfx_callout_intro", "global_sfx_modal_intro",
            "global_sfx_modal_outro", "global_sfx_module_intro", "global_sfx_module_outro", "global_sfx_notification",
            "global_sfx_sideSwipe_big", "global_sfx_sideSwipe_big_intro", "global_sfx_sideSwipe_small",
            "global_sfx_sparkles_long", "global_sfx_sparkles_med", "global_sfx_sparkles_short", "global_sfx_tabMenu_intro",
            "global_sfx_tabMenu_outro", "global_sfx_tabMenu_scroll", "global_sfx_tabMenu_unlock",
        ]),
        ("Sfx/habitat",
        [
            "habitat_brushingCompleteStinger", "habitat_sfxSequence_giftDrop", "habitat_sfxSequence_giftOpen",
            "habitat_sfxSequence_habitat", "habitat_sfxSequence_hairDye", "habitat_sfxSequence_wearables",
            "habitat_sfx_achievement_intro", "habitat_sfx_achievement_outro", "habitat_sfx_btn_parroting_off",
            "habitat_sfx_btn_parroting_on", "habitat_sfx_parentAwardPrompt_stinger",
        ]),
        ("Sfx/zubbit",
        [
            "char_action_anticipation", "char_action_eating", "char_action_fallingAsleep", "char_action_giftReaction",
            "char_action_madReact", "char_action_unhappy_alt1", "char_action_unhappy_alt2", "char_action_unhappy_alt3",
            "char_action_wakingUp", "char_full", "char_idle_sleeping", "char_idle_sleeping_alt", "char_interaction_giggle",
            "char_interaction_giggle_alt1", "char_interaction_giggle_alt2", "char_interaction_purr_loop",
            "char_interaction_tap2_offBabalce", "char_interaction_tap2_offBabalce_alt", "char_interaction_tap3_skipping",
            "char_payoff_happyDance", "char_teeth_clean", "char_teeth_dirty", "char_trick_backflip", "char_trick_burp",
            "char_trick_playDead", "char_trick_balloonBounce",
        ]),
        ("VO/Bucket1", ["TitleGumLine1", "TitleGumLine2", "TitleGumLine3"]),
        ("VO/Bucket10", ["MoveLine1", "MoveLine1alt", "MoveLine1alt2"]),
        ("VO/Bucket11", ["MoveLine2", "Moveline2alt", "Moveline2alt2"]),
        ("VO/Bucket12", ["MoveLine3", "MoveLine4", "MoveLine4alt", "MoveLine5"]),
        ("VO/Bucket13", ["MoveLine6", "MoveLine6alt", "MoveLine7", "MoveLine13"]),
        ("VO/Bucket14", ["MoveLine8", "MoveLine8alt"]),
        ("VO/Bucket15", ["MoveLine10", "MoveLine9"]),
        ("VO/Bucket16", ["MoveLine11", "MoveLine12"]),
        ("VO/Bucket17", ["LessonGumLine11", "LessonGumLine13", "LessonGumLine3", "LessonGumLine8"]),
        ("VO/Bucket18",
        [
            "LessonGumLine1", "LessonGumLine10", "LessonGumLine12", "LessonGumLine14", "LessonGumLine2", "LessonGumLine5",
            "LessonGumLine6", "LessonGumLine7", "LessonGumLine9",
        ]),
        ("VO/Bucket19", ["LessonGumLine15", "LessonGumPayoff1", "LessonGumPayoff2", "LessonGumPayoff3"]),
        ("VO/Bucket2", ["TitleBitingLine1", "TitleBitingLine2", "TitleBitingLine3"]),
        ("VO/Bucket20",
        [
            "LessonBitingLine12", "LessonBitingLine13", "LessonBitingLine4", "LessonBitingLine6", "LessonBitingLine9",
        ]),
        ("VO/Bucket21",
        [
            "GenericLine2", "LessonBitingLine10", "LessonBitingLine11", "LessonBitingLine2", "LessonBitingLine3",
            "LessonBitingLine5alt", "LessonBitingLine7", "LessonBitingLine8", "LessonBitingLine1",
        ]),
        ("VO/Bucket22", ["LessonBitingPayoff1", "LessonBitingPayoff2", "LessonBitingPayoff3"]),
        ("VO/Bucket23",
        [
            "LessonAngleLine1", "LessonAngleLine13", "LessonAngleLine14", "LessonAngleLine15", "LessonAngleLine2",
            "LessonAngleLine4",
        ]),
        ("VO/Bucket24", ["LessonAngleLine10", "LessonAngleLine11", "LessonAngleLine5", "LessonAngleLine7", "LessonAngleLine8"]),
        ("VO/Bucket25", ["LessonAnglePayoff1", "LessonAnglePayoff2", "LessonAnglePayoff3"]),
        ("VO/Bucket26", ["LessonHTRLine1", "LessonHTRLine4", "LessonHTRLine6"]),
        ("VO/Bucket27",
        [
            "LessonHTRLine10", "LessonHTRLine2", "LessonHTRLine2alt", "LessonHTRLine3", "LessonHTRLine3alt", "LessonHTRLine7",
            "LessonHTRLine8", "LessonHTRLine9",
        ]),
        ("VO/Bucket28", ["LessonHTRPayoff1", "LessonHTRPayoff2", "LessonHTRPayoff3"]),
        ("VO/Bucket29", ["PauseLine1", "PauseLine2", "PauseLine3"]),
        ("VO/Bucket3",
        [
            "TitleAngleLine1", "TitleAngleLine2", "TitleAngleLine3", "TitleAngleLine4", "TitleAngleLine5", "TitleAngleLine6",
        ]),
        ("VO/Bucket4", ["TitleHTRLine1", "TitleHTRLine2", "TitleHTRLine3", "TitleHTRLine4"]),
        ("VO/Bucket6",
        [
            "GenericPayoff1", "GenericPayoff2", "GenericPayoff3", "TipLine1", "TipLine10", "TipLine11", "TipLine12",
            "TipLine14", "TipLine15", "TipLine16", "TipLine2", "TipLine3", "TipLine4", "TipLine5", "TipLine6", "TipLine7",
            "TipLine8", "TipLine9",
        ]),
        ("VO/Bucket7",
        [
            "GenericLine1", "GenericLine10", "GenericLine11", "GenericLine12", "GenericLine13", "GenericLine14",
            "GenericLine15", "GenericLine16", "GenericLine17", "GenericLine3", "GenericLine4", "GenericLine5",
        ]),
        ("VO/Bucket8",
        [
            "GenericLine18", "GenericLine6", "GenericLine7", "GenericLine8", "GenericLine9", "GenericLineShort1",
            "GenericLineShort2", "LessonGumLine4",
        ]),
        ("VO/Bucket9", ["GenericBoss1", "GenericBoss2", "GenericBoss3", "GenericBoss4", "GenericBoss5", "GenericBoss6"]),
        ("DoNotDelete", ["yar"]),
    ];
}

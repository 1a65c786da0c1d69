/*
 * Numbers the sounds that the rest of the game plays, stops and draws from buckets. BucketLines
 * groups many of them into rows, BucketContainer hands one back, and SoundManager takes it to
 * play. Values are written out because position says nothing here: several members stand apart
 * from their neighbours in number. The values 0 to 260 are all taken, once each, so a new sound
 * needs 261 or above. A duplicate would compile and make two names mean the same sound.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>Every sound of the game. The names and the values are both relied on: neither may change.</summary>
enum SoundID
{
    /// <summary>
    /// Negative because 0 is a real sound. A SoundID that was never set is therefore
    /// musicAdoptionSleepingTrack and not None, and a test against None does not catch the 0 that
    /// GetVOFromBucket returns when it has no line.
    /// </summary>
    None = -1,

    // Music
    musicAdoptionSleepingTrack = 0, musicBrushingTrack = 1, musicHabitatLoop = 2, musicProfileDashLoop = 3,
    musicSplashStinger = 4,

    // Adoption
    adoptionSfxCertificateStinger = 6, adoptionSfxCharacterTivBrush = 7, adoptionSfxEggCrackingTap1 = 8,
    adoptionSfxEggCrackingTap2 = 9, adoptionSfxEggCrackingTap3 = 10, adoptionSfxEggCrackingTap4 = 11,
    adoptionSfxEggHatches = 12, adoptionSfxGotMyBrush = 13,

    // Ambient loops
    ambientBathroomLoop = 14, ambientForestLoop = 15, ambientOceanFloorLoop = 16, ambientSkateParkLoop = 17,

    // Brushing
    brushSfxBrushSlideIntro = 18, brushSfxPairingStinger = 19, brushSfxPauseBeep = 20, brushSfxStartBrushingBtn = 21,
    brushSfxTimerQuad1 = 22, brushSfxTimerQuad2 = 23, brushSfxTimerQuad3 = 24, brushSfxTimerQuad4 = 25,
    brushingBacteriaDie01 = 26, brushingBacteriaDie02 = 27, brushingBacteriaDie03 = 28, brushingBacteriaDie04 = 29,
    /// <summary>
    /// Being last in its row of BucketLines, brushingBacteriaDie07 closes each round of the seven
    /// sounds.
    /// </summary>
    brushingBacteriaDie05 = 30, brushingBacteriaDie06 = 31, brushingBacteriaDie07 = 32, brushingBacteriaFidget01 = 33,
    brushingBacteriaFidget02 = 34, brushingBacteriaFidget03 = 35, brushingBacteriaScared1 = 36, brushingBacteriaScared2 = 37,
    /// <summary>
    /// BacteriaSpawnSoundBucket draws on the Alt versions, 40, 42 and 44; the plain ones, 39, 41
    /// and 43, are in no bucket.
    /// </summary>
    brushingBacteriaScared3 = 38, brushingBacteriaSpawn01 = 39, brushingBacteriaSpawn01Alt = 40, brushingBacteriaSpawn02 = 41,
    brushingBacteriaSpawn02Alt = 42, brushingBacteriaSpawn03 = 43, brushingBacteriaSpawn03Alt = 44, sfxToothAppears = 45,

    // Interface
    globalBtnBannerClick = 46, globalBtnBannerRelease = 47, globalBtnLargeClick = 48, globalBtnLargeRelease = 49,
    globalBtnMenuClick = 50, globalBtnMenuRelease = 51, globalBtnSmallClick = 52, globalBtnSmallRelease = 53,
    globalBtnTabMenuClick = 54, globalBtnTabMenuRelease = 55, globalBtnTabObjectClick = 56, globalBtnTabObjectRelease = 57,
    globalLoaderIntro = 58, globalLoaderOutro = 59, globalSfxActionInterstitial = 60, globalSfxBtnIntro = 61,
    globalSfxBtnOutro = 62, globalSfxCalloutIntro = 63, globalSfxModalIntro = 64, globalSfxModalOutro = 65,
    globalSfxModuleIntro = 66, globalSfxModuleOutro = 67, globalSfxNotification = 68, globalSfxSideSwipeBig = 69,
    globalSfxSideSwipeBigIntro = 70, globalSfxSideSwipeSmall = 71, globalSfxSparklesLong = 72, globalSfxSparklesMed = 73,
    globalSfxSparklesShort = 74, globalSfxTabMenuIntro = 75, globalSfxTabMenuOutro = 76, globalSfxTabMenuScroll = 77,
    globalSfxTabMenuUnlock = 78,

    // Home screen
    habitatBrushingCompleteStinger = 79, habitatSfxSequenceGiftDrop = 80, habitatSfxSequenceGiftOpen = 81,
    habitatSfxSequenceHabitat = 82, habitatSfxSequenceHairDye = 83, habitatSfxSequenceWearables = 84,
    habitatSfxAchievementIntro = 85, habitatSfxAchievementOutro = 86, habitatSfxBtnParrotingOff = 87,
    habitatSfxBtnParrotingOn = 88, habitatSfxParentAwardPromptStinger = 89,

    // The pet
    charActionAnticipation = 90, charActionEating = 91, charActionFallingAsleep = 92, charActionGiftReaction = 93,
    /// <summary>
    /// The three Unhappy sounds make up ZubbitMadBucket; charActionMadReact is not among them.
    /// </summary>
    charActionMadReact = 94, charActionUnhappyAlt1 = 95, charActionUnhappyAlt2 = 96, charActionUnhappyAlt3 = 97,
    charActionWakingUp = 98, charFull = 99, charIdleSleeping = 100, charIdleSleepingAlt = 101, charInteractionGiggle = 102,
    charInteractionGiggleAlt1 = 103, charInteractionGiggleAlt2 = 104, charInteractionPurrLoop = 105,
    charInteractionTap2OffBabalce = 106, charInteractionTap2OffBabalceAlt = 107, charInteractionTap3Skipping = 108,
    charPayoffHappyDance = 109, charTeethClean = 110, charTeethDirty = 111, charTrickBackflip = 112, charTrickBurp = 113,
    /// <summary>
    /// charTrickBalloonBounce has the value 5, which fills the gap between the music and the
    /// adoption sounds.
    /// </summary>
    charTrickPlayDead = 114, charTrickBalloonBounce = 5,

    // Voice-over, a folder to a row
    TitleGumLine1 = 115, TitleGumLine2 = 116, TitleGumLine3 = 117,
    MoveLine1 = 118, MoveLine1alt = 119, MoveLine1alt2 = 120,
    /// <summary>
    /// The lower-case l in Moveline2alt and Moveline2alt2 is part of the names, and a lookup by
    /// name is case-sensitive unless told otherwise.
    /// </summary>
    MoveLine2 = 121, Moveline2alt = 122, Moveline2alt2 = 123,
    MoveLine3 = 124, MoveLine4 = 125, MoveLine4alt = 126, MoveLine5 = 127,
    /// <summary>
    /// MoveLine13 belongs to the same bucket as its neighbours, Bucket13, but 131 was taken by the
    /// next row, so its value is 258.
    /// </summary>
    MoveLine6 = 128, MoveLine6alt = 129, MoveLine7 = 130, MoveLine13 = 258,
    MoveLine8 = 131, MoveLine8alt = 132,
    MoveLine10 = 133, MoveLine9 = 134,
    MoveLine11 = 135, MoveLine12 = 136,
    LessonGumLine11 = 137, LessonGumLine13 = 138, LessonGumLine3 = 139, LessonGumLine8 = 140,
    /// <summary>
    /// The values follow the names sorted as text, so adding 1 does not lead to the next line by
    /// number: LessonGumLine1 is 141, and 142 is LessonGumLine10.
    /// </summary>
    LessonGumLine1 = 141, LessonGumLine10 = 142, LessonGumLine12 = 143, LessonGumLine14 = 144, LessonGumLine2 = 145,
    LessonGumLine5 = 146, LessonGumLine6 = 147, LessonGumLine7 = 148, LessonGumLine9 = 149,
    LessonGumLine15 = 150, LessonGumPayoff1 = 151, LessonGumPayoff2 = 152, LessonGumPayoff3 = 153,
    TitleBitingLine1 = 154, TitleBitingLine2 = 155, TitleBitingLine3 = 156,
    LessonBitingLine12 = 157, LessonBitingLine13 = 158, LessonBitingLine4 = 159, LessonBitingLine6 = 160,
    /// <summary>
    /// Completes the lines of Bucket20, though 161 to 168 belong to the row below.
    /// </summary>
    LessonBitingLine9 = 169,
    GenericLine2 = 161, LessonBitingLine10 = 162, LessonBitingLine11 = 163, LessonBitingLine2 = 164, LessonBitingLine3 = 165,
    /// <summary>
    /// VOHelper.Recorded looks for LessonBitingLine5alt by name and drops the "alt" to reach its
    /// recording, so the two must agree. LessonBitingLine1 has 259, outside the run of its row.
    /// </summary>
    LessonBitingLine5alt = 166, LessonBitingLine7 = 167, LessonBitingLine8 = 168, LessonBitingLine1 = 259,
    LessonBitingPayoff1 = 170, LessonBitingPayoff2 = 171, LessonBitingPayoff3 = 172,
    LessonAngleLine1 = 173, LessonAngleLine13 = 174, LessonAngleLine14 = 175, LessonAngleLine15 = 176, LessonAngleLine2 = 177,
    LessonAngleLine4 = 178,
    LessonAngleLine10 = 179, LessonAngleLine11 = 180, LessonAngleLine5 = 181, LessonAngleLine7 = 182, LessonAngleLine8 = 183,
    LessonAnglePayoff1 = 184, LessonAnglePayoff2 = 185, LessonAnglePayoff3 = 186,
    LessonHTRLine1 = 187, LessonHTRLine4 = 188, LessonHTRLine6 = 189,
    LessonHTRLine10 = 190, LessonHTRLine2 = 191, LessonHTRLine2alt = 192, LessonHTRLine3 = 193, LessonHTRLine3alt = 194,
    LessonHTRLine7 = 195, LessonHTRLine8 = 196, LessonHTRLine9 = 197,
    LessonHTRPayoff1 = 198, LessonHTRPayoff2 = 199, LessonHTRPayoff3 = 200,
    PauseLine1 = 201, PauseLine2 = 202, PauseLine3 = 203,
    TitleAngleLine1 = 204, TitleAngleLine2 = 205, TitleAngleLine3 = 206, TitleAngleLine4 = 207, TitleAngleLine5 = 208,
    TitleAngleLine6 = 209,
    /// <summary>
    /// Bucket4 holds only the first three of these; TitleHTRLine4 is in no bucket.
    /// </summary>
    TitleHTRLine1 = 210, TitleHTRLine2 = 211, TitleHTRLine3 = 212, TitleHTRLine4 = 213,
    /// <summary>
    /// The payoffs stand here once but serve several buckets: GenericPayoff2 is in Bucket5 and
    /// Bucket6, and the other two are also in Bucket19, 22, 25 and 28.
    /// </summary>
    GenericPayoff1 = 214, GenericPayoff2 = 215, GenericPayoff3 = 216, TipLine1 = 217, TipLine10 = 218, TipLine11 = 219,
    /// <summary>
    /// TipLine14 and TipLine15 are in no bucket, while TipLine16 closes the rounds of Bucket6.
    /// There is no TipLine13.
    /// </summary>
    TipLine12 = 220, TipLine14 = 221, TipLine15 = 222, TipLine16 = 223, TipLine2 = 224, TipLine3 = 225, TipLine4 = 226,
    TipLine5 = 227, TipLine6 = 228, TipLine7 = 229, TipLine8 = 230, TipLine9 = 231,
    GenericLine1 = 232, GenericLine10 = 233, GenericLine11 = 234, GenericLine12 = 235, GenericLine13 = 236, GenericLine14 = 237,
    GenericLine15 = 238, GenericLine16 = 239, GenericLine17 = 240, GenericLine3 = 241, GenericLine4 = 242, GenericLine5 = 243,
    GenericLine18 = 244, GenericLine6 = 245, GenericLine7 = 246, GenericLine8 = 247, GenericLine9 = 248,
    /// <summary>
    /// LessonGumLine4 stands with the generic lines because it shares Bucket8 with them, where it
    /// comes last.
    /// </summary>
    GenericLineShort1 = 249, GenericLineShort2 = 250, LessonGumLine4 = 251,
    GenericBoss1 = 252, GenericBoss2 = 253, GenericBoss3 = 254, GenericBoss4 = 255, GenericBoss5 = 256, GenericBoss6 = 257,

    // Catalogued, but never played
    yar = 260,
}

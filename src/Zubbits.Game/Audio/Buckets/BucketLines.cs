/*
 * Lists which sounds each bucket draws from. BucketContainer.InitializeBuckets turns every row
 * into a Bucket, which copies the lines into its own lists, so drawing does not change the arrays
 * here. GetVOFromBucket then picks a bucket by its BucketListID and returns the next line. All
 * members of BucketListID have a row; without one, GetVOFromBucket logs a warning and returns 0.
 * That value is musicAdoptionSleepingTrack, which must stay out of the rows for 0 to keep meaning
 * that there is no line.
 */
using static Norvell.Tivora.Zubbits.SoundID;

namespace Norvell.Tivora.Zubbits;

/// <summary>The lines of each bucket. Their order matters: see <see cref="Bucket"/>.</summary>
static class BucketLines
{
    /// <summary>
    /// The last line of a row is held back until the others have been drawn. Bucket1 gives
    /// TitleGumLine1 and TitleGumLine2 in either order, then TitleGumLine3, in every round. A row
    /// of two therefore alternates strictly: Bucket14 gives MoveLine8, MoveLine8alt, MoveLine8 and
    /// so on. A row needs at least one line, since drawing from an empty bucket fails. A line may
    /// stand in several rows, as GenericPayoff1 does, but the buckets keep separate count and can
    /// give it twice in a row between them. A repeated key would silently replace the earlier row.
    /// </summary>
    public static IReadOnlyDictionary<BucketListID, SoundID[]> All { get; } = new Dictionary<BucketListID, SoundID[]>
    {
        [BucketListID.Bucket1] = [TitleGumLine1, TitleGumLine2, TitleGumLine3],
        [BucketListID.Bucket2] = [TitleBitingLine1, TitleBitingLine2, TitleBitingLine3],
        [BucketListID.Bucket3] =
        [
            TitleAngleLine1, TitleAngleLine2, TitleAngleLine3, TitleAngleLine4, TitleAngleLine5, TitleAngleLine6,
        ],
        [BucketListID.Bucket4] = [TitleHTRLine1, TitleHTRLine2, TitleHTRLine3],
        [BucketListID.Bucket5] = [GenericPayoff1, GenericPayoff2, GenericPayoff3],
        [BucketListID.Bucket6] =
        [
            GenericPayoff1, GenericPayoff2, GenericPayoff3, TipLine1, TipLine2, TipLine3, TipLine4, TipLine5, TipLine6,
            TipLine7, TipLine8, TipLine9, TipLine10, TipLine11, TipLine12, TipLine16,
        ],
        [BucketListID.Bucket7] =
        [
            GenericLine1, GenericLine3, GenericLine4, GenericLine5, GenericLine10, GenericLine11, GenericLine12, GenericLine13,
            GenericLine14, GenericLine15, GenericLine16, GenericLine17,
        ],
        [BucketListID.Bucket8] =
        [
            GenericLineShort1, GenericLineShort2, GenericLine6, GenericLine7, GenericLine8, GenericLine9, GenericLine18,
            LessonGumLine4,
        ],
        [BucketListID.Bucket9] = [GenericBoss1, GenericBoss2, GenericBoss3, GenericBoss4, GenericBoss5, GenericBoss6],
        [BucketListID.Bucket10] = [MoveLine1, MoveLine1alt, MoveLine1alt2],
        [BucketListID.Bucket11] = [Moveline2alt, Moveline2alt2, MoveLine2],
        [BucketListID.Bucket12] = [MoveLine3, MoveLine4, MoveLine4alt, MoveLine5],
        [BucketListID.Bucket13] = [MoveLine6, MoveLine6alt, MoveLine7, MoveLine13],
        [BucketListID.Bucket14] = [MoveLine8, MoveLine8alt],
        [BucketListID.Bucket15] = [MoveLine9, MoveLine10],
        [BucketListID.Bucket16] = [MoveLine11, MoveLine12],
        [BucketListID.Bucket17] = [LessonGumLine3, LessonGumLine8, LessonGumLine11, LessonGumLine13],
        [BucketListID.Bucket18] =
        [
            LessonGumLine1, LessonGumLine2, LessonGumLine5, LessonGumLine6, LessonGumLine7, LessonGumLine9, LessonGumLine10,
            LessonGumLine12, LessonGumLine14,
        ],
        [BucketListID.Bucket19] =
        [
            LessonGumLine15, LessonGumPayoff1, LessonGumPayoff2, LessonGumPayoff3, GenericPayoff1, GenericPayoff3,
        ],
        [BucketListID.Bucket20] =
        [
            LessonBitingLine4, LessonBitingLine6, LessonBitingLine9, LessonBitingLine12, LessonBitingLine13,
        ],
        [BucketListID.Bucket21] =
        [
            GenericLine2, LessonBitingLine1, LessonBitingLine2, LessonBitingLine3, LessonBitingLine5alt, LessonBitingLine7,
            LessonBitingLine8, LessonBitingLine10, LessonBitingLine11,
        ],
        [BucketListID.Bucket22] = [LessonBitingPayoff1, LessonBitingPayoff2, LessonBitingPayoff3, GenericPayoff1, GenericPayoff3],
        [BucketListID.Bucket23] =
        [
            LessonAngleLine1, LessonAngleLine2, LessonAngleLine4, LessonAngleLine13, LessonAngleLine14, LessonAngleLine15,
        ],
        [BucketListID.Bucket24] = [LessonAngleLine5, LessonAngleLine7, LessonAngleLine8, LessonAngleLine10, LessonAngleLine11],
        [BucketListID.Bucket25] = [LessonAnglePayoff1, LessonAnglePayoff2, LessonAnglePayoff3, GenericPayoff1, GenericPayoff3],
        [BucketListID.Bucket26] = [LessonHTRLine1, LessonHTRLine4, LessonHTRLine6],
        [BucketListID.Bucket27] =
        [
            LessonHTRLine2, LessonHTRLine2alt, LessonHTRLine3alt, LessonHTRLine3, LessonHTRLine7, LessonHTRLine8,
            LessonHTRLine9, LessonHTRLine10,
        ],
        [BucketListID.Bucket28] = [LessonHTRPayoff1, LessonHTRPayoff2, LessonHTRPayoff3, GenericPayoff1, GenericPayoff3],
        [BucketListID.Bucket29] = [PauseLine1, PauseLine2, PauseLine3],
        [BucketListID.BacteriaDieSoundBucket] =
        [
            brushingBacteriaDie01, brushingBacteriaDie02, brushingBacteriaDie03, brushingBacteriaDie04, brushingBacteriaDie05,
            brushingBacteriaDie06, brushingBacteriaDie07,
        ],
        [BucketListID.BacteriaSpawnSoundBucket] =
        [
            brushingBacteriaSpawn01Alt, brushingBacteriaSpawn02Alt, brushingBacteriaSpawn03Alt,
        ],
        [BucketListID.BacteriaFidgetBucket] = [brushingBacteriaFidget01, brushingBacteriaFidget02, brushingBacteriaFidget03],
        [BucketListID.BacteriaScaredBucket] = [brushingBacteriaScared1, brushingBacteriaScared2, brushingBacteriaScared3],
        [BucketListID.ZubbitMadBucket] = [charActionUnhappyAlt1, charActionUnhappyAlt2, charActionUnhappyAlt3],
    };
}

/*
 * Gives code fixed names for catalogue uuids: compile-time strings for single awards, static lists
 * for groups. AwardsManager.GetAwardByUuid uses such a string as a dictionary key, compared
 * exactly and by case, so a value here has to match the catalogue's character for character. One
 * that matches no award yields a disabled placeholder and a logged warning there, not an
 * exception.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>The awards of the catalogue that the game's rules single out.</summary>
static class AwardUuids
{
    /// <summary>
    /// These are const, unlike the lists below, so they can also stand in case labels and constant
    /// patterns.
    /// </summary>
    public const string FirstLevel = "6af5fe09-0752-43f6-a83e-08ea534b42ba";
    public const string Talkback = "3d5c1e0a-7b42-4c6f-9a18-52e0b7d4f6a9";
    public const string DentistUnlocked = "5aa81c66-d9a8-467d-a883-ced2f412cdd3";
    public const string DentistVisited = "cc9d8fda-d0d1-46d3-a7aa-8c1fd6c606c0";

    public const string DefaultHabitat = "e69ff87e-8e00-46f7-a80f-fd13e74f4647";
    public const string AdoptionHabitat = "7b70afd0-6c3c-48e6-bf56-299d38ce538f";
    public const string DefaultDye = "99f17865-f861-43a6-bedd-ac20e3d28363";

    public const string KnightHelmet = "18e25dbf-db0b-44fe-b852-a7e9a05ca03b";
    public const string Glasses = "0746090f-7e3d-444d-922e-2ce3a31da14a";

    /// <summary>Has goggles of its own, so it is never worn together with <see cref="Glasses"/>.</summary>
    public const string PilotCap = "5c2119ef-2c93-43a4-9934-247dafea2222";

    public const string BackflipTrick = "f81ed668-5eae-4bef-ad8a-5116bee0ef10";
    public const string BurpTrick = "431b707f-df1e-421a-9cd3-004cd64a149f";
    public const string BalloonTrick = "2bfe08a1-c5f8-4fd7-bb9e-2f738f363d48";
    public const string PlayDeadTrick = "8a91c328-e434-493a-bfc6-dd58a5c56db9";

    /// <summary>
    /// A collection cannot be const, so the list is built once, when the class is initialised, and
    /// its interface offers callers no way to add or replace entries.
    /// </summary>
    public static readonly IReadOnlyList<string> Ears =
    [
        "c063bb34-9fed-4747-adc2-919b391f327a", "4bdcea90-0ffa-4fd9-9d22-6ebad6254eb9", "5ce6a42b-941a-4b3f-8b6f-2f3904b5f1b3",
        "8670fde1-2428-4dad-9d69-d8462d055bb0",
    ];

    public static readonly IReadOnlyList<string> StreakFoods =
    [
        "f1e989c8-f831-4569-91e7-f13cc28e91fa", "f86135ec-3546-40e4-8ec7-62db90980809", "50d15492-831b-438a-a924-72dce4520908",
        "69b89da4-5873-46b4-a699-782f5b24fa21", "91f10192-b594-4003-83ba-ea3eb68f1f8c",
    ];

    public static readonly IReadOnlyList<string> TwoTones =
    [
        "ac99739e-f438-45ea-ab75-27c2b19a9e10", "b1fd2e93-6173-45be-b48f-cfc16feb0f0f", "cc857a4c-4972-41d6-90f7-fa3312d8190e",
        "da7c6912-c05d-467c-b673-c7089a422ef5", "eb4e2908-a18a-420c-a3b5-4115492e123e", "0d3a4f79-f134-49ed-84d3-2755f7da6a41",
        "c8ed1f9b-dea6-42b7-a928-702895d2f2b6",
    ];
}

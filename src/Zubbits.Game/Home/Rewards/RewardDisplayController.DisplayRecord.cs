namespace Norvell.Tivora.Zubbits;

sealed partial class RewardDisplayController
{
    /// <summary>An award that waits for its turn, and what to do when it has had it.</summary>
    public sealed class DisplayRecord(Award award, Action onFinished) : IComparable<DisplayRecord>
    {
        public const string TrickType = "trick", PetAchievementType = "zubbit-achievement";

        static readonly Dictionary<string, int> displayPriorities = new()
        {
            ["achievement"] = 0,
            ["level"] = 1,
            [PetAchievementType] = 2,
            [Parental.TypeString] = 3,
        };

        public Award award { get; } = award;
        public Action onFinished { get; } = onFinished;
        public int DisplayPriority { get; } = displayPriorities.GetValueOrDefault(award.Type, int.MaxValue);

        /// <summary>Shows it in place of what its kind would show, for one that was put away halfway.</summary>
        public Action? presentAgain { get; init; }

        /// <summary>Badges first and items last, with each trick straight after the badge that announces it.</summary>
        public static List<DisplayRecord> InOrder(List<DisplayRecord> records)
        {
            var ordered = records.Where(record => record.award.Type != TrickType).Order().ToList();
            foreach (var trick in records.Where(record => record.award.Type == TrickType))
            {
                var badge = ordered.FindIndex(record =>
                    record.award is { Type: PetAchievementType, Criteria: "milestone" }
                    && record.award.Value == trick.award.Value);
                ordered.Insert(badge < 0 ? ordered.Count : badge + 1, trick);
            }

            return ordered;
        }

        public int CompareTo(DisplayRecord? other) =>
            other == null ? 1
            : DisplayPriority != other.DisplayPriority ? DisplayPriority.CompareTo(other.DisplayPriority)
            : award.Criteria == other.award.Criteria ? award.Value.CompareTo(other.award.Value)
            : string.CompareOrdinal(award.Criteria, other.award.Criteria);
    }
}

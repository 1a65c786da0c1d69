/*
 * Sets the sync-error preference after the searching part has been played, then expects the
 * indicator to show within two seconds of entering ChalkboardState and to be hidden once
 * BrushingState is reached.
 */
namespace Zubbits.Playthrough.Tests;

public sealed class DataSyncIndicatorTests : PlaythroughTest
{
    [Fact]
    public void A_sync_error_shows_on_the_way_to_a_lesson_but_not_in_it()
    {
        Play("include parts/ava-searching.play");
        Preferences.SetInt(PreferenceKeys.DataSyncError, 1);

        Play("""
            enter ChalkboardState
            until visible DataSyncError within 2
            enter BrushingState
            until state BrushingState
            expect hidden DataSyncError
            """);
    }
}

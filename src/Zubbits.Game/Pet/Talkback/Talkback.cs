/*
 * Runs one loop for as long as the component is enabled: it records into a looping microphone
 * buffer, finds an utterance by its loudness, copies it out, plays it back at a raised pitch and
 * starts again. OnEnable starts the loop and OnDisable cancels it. Detection hands its result on
 * through startSample and stopSample, which Utterance reads after the microphone has stopped.
 * During playback moveJaw lets OnLateUpdate drive the pet's jaw from the sound being played.
 */
using System.Collections;

namespace Norvell.Tivora.Zubbits;

/// <summary>While enabled, the pet listens and says back what it heard in a higher voice. Nothing of it is kept.</summary>
sealed class Talkback : Component
{
    const int SampleRate = 44100, BufferSeconds = 10;
    const int volumeAveragingWindowSize = 100;
    const float PeakVolume = 0.1f, NearlyFull = 0.95f, PauseBeforeAnswer = 0.3f;

    readonly float[] output = new float[volumeAveragingWindowSize];
    Coroutine<int>? recordCoroutine;
    int startSample;
    /// <summary>
    /// While detection runs, the place where the current quiet began; once it has ended, the end of
    /// the utterance.
    /// </summary>
    int stopSample;
    bool moveJaw;
    float lastJawPosition;

    public Node? jaw { get; init; }
    public float pitchShift { get; init; } = 1.5f;

    /// <summary>The average level that counts as speech.</summary>
    public float minVolume { get; init; } = 0.03f;

    /// <summary>The seconds of quiet that end an utterance.</summary>
    public float silenceTime { get; init; } = 0.8f;

    public float jawSpeed { get; init; } = 9;
    public required AudioSource audioSource { get; init; }

    static ZubbitAnimation Pet => TivApplication.Modules.ZubbitManager.zubbitAnimation;

    /// <summary>How far it is from one place in a looping buffer on to another.</summary>
    public static int ForwardDistance(int from, int to, int wrapLength) => to - from + (to < from ? wrapLength : 0);

    protected override void OnEnable() => recordCoroutine = this.StartTask<int>(Record());

    protected override void OnDisable()
    {
        // The loop can be cancelled at any of its waits, so the microphone and the clip are
        // released here too, whichever step it had reached.
        recordCoroutine?.Cancel();
        recordCoroutine = null;
        Microphone.Stop();
        StopTalking();
    }

    protected override void OnLateUpdate()
    {
        if (!moveJaw)
            return;

        audioSource.GetOutputSamples(output);
        var target = LevelOf(output, 0).Peak;
        if (target == 0)
            return;

        // Limits the jaw to jawSpeed per second in either direction: at 9 and a frame of 0.02
        // seconds it moves by at most 0.18.
        var reach = jawSpeed * Time.Delta;
        lastJawPosition += Math.Clamp(target - lastJawPosition, -reach, reach);
        Pet.SetZubbitTalkJawPosition(lastJawPosition);
    }

    static (float Average, float Peak) LevelOf(ReadOnlySpan<float> loop, int start)
    {
        var (sum, peak) = (0f, 0f);
        for (var i = 0; i < volumeAveragingWindowSize; i++)
        {
            var level = MathF.Abs(loop[(start + i) % loop.Length]);
            (sum, peak) = (sum + level, MathF.Max(peak, level));
        }

        return (sum / volumeAveragingWindowSize, peak);
    }

    IEnumerator Record()
    {
        while (true)
        {
            Log.Info("Recording Sound");
            var buffer = Microphone.Start(BufferSeconds, SampleRate);
            Pet.StartParrotListen();

            // Stepped from here, so that cancelling this loop leaves no detection running.
            for (var detection = WaitForRecording(buffer); detection.MoveNext();)
                yield return null;

            Microphone.Stop();
            var utterance = new AudioClip("Microphone", Utterance(buffer.Samples), SampleRate);
            Pet.EndParrotListen();
            Pet.StartParrotTalk();
            yield return Wait.Seconds(PauseBeforeAnswer);

            (audioSource.Clip, audioSource.Pitch) = (utterance, pitchShift);
            audioSource.Play();
            Log.Info("Playing back Sound");
            (moveJaw, lastJawPosition) = (true, 0);
            // The higher pitch also shortens the playback: 3 seconds at 1.5 are over after 2.
            yield return Wait.Seconds(utterance.Length / pitchShift);

            StopTalking();
            Pet.EndParrotTalk();
        }
    }

    /// <summary>Ends once something has been said, and leaves its place in the start and stop samples.</summary>
    IEnumerator WaitForRecording(AudioClip buffer)
    {
        var (recording, silent) = (false, false);
        var (length, silenceLength) = (buffer.Frames, (int)(silenceTime * buffer.SampleRate));
        // Waits without limit for speech to begin, but ends a recording at 95 percent of the
        // buffer, 9.5 of 10 seconds, before the microphone comes round and overwrites its start.
        while (!recording || ForwardDistance(startSample, Microphone.Position, length) < NearlyFull * length)
        {
            // The start of the window, 100 samples behind the microphone: at position 40 of 441000
            // it is 440940, and LevelOf wraps round the end.
            var window = ForwardDistance(volumeAveragingWindowSize, Microphone.Position, length);
            var (average, peak) = LevelOf(buffer.Samples, window);
            if (average >= minVolume || peak >= PeakVolume)
                (startSample, recording, silent) = (recording ? startSample : window, true, false);
            else if (recording && !silent)
                (stopSample, silent) = (Microphone.Position, true);
            else if (silent && ForwardDistance(stopSample, Microphone.Position, length) > silenceLength)
                break;
            yield return null;
        }

        stopSample = Microphone.Position;
    }

    /// <summary>
    /// A stop before the start means that the recording wrapped, so the tail of the buffer comes
    /// first.
    /// </summary>
    float[] Utterance(ReadOnlySpan<float> loop) =>
        stopSample < startSample ? [.. loop[startSample..], .. loop[..stopSample]] : [.. loop[startSample..stopSample]];

    void StopTalking() => (moveJaw, audioSource.Clip) = (false, null);
}

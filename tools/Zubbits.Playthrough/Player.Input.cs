/*
 * Turns gestures and keystrokes into queued input and runs frames between the events, so that the
 * game sees each stage separately. Slide only moves, leaving the press and release to its caller,
 * as Drag does.
 */
namespace Zubbits.Playthrough;

// Everything here goes through the same queue as a real mouse and keyboard.
sealed partial class Player
{
    const int DragFrames = 18;

    public void Tap(Vector2 point)
    {
        InputQueue.PointerDown(InputQueue.Mouse, point);
        Frames(2);
        InputQueue.PointerUp(InputQueue.Mouse, point);
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        InputQueue.PointerDown(InputQueue.Mouse, from);
        Frames(2);
        Slide(from, to, frames);
        InputQueue.PointerUp(InputQueue.Mouse, to);
        Frames();
    }

    public void Slide(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        for (var i = 1; i <= frames; i++)
        {
            // Counting from 1 skips the starting point and ends exactly on the target: with 5
            // frames, the first move covers a fifth.
            InputQueue.PointerMove(InputQueue.Mouse, Vector2.Lerp(from, to, (float)i / frames));
            Frames();
        }
    }

    public void Press(Key key)
    {
        InputQueue.KeyDown(key);
        Frames();
        InputQueue.KeyUp(key);
        Frames();
    }

    public void Type(string text)
    {
        if (!Keyboard.IsTyping)
            throw new PlaythroughException("No text field has the focus.");

        InputQueue.Text(text);
        Frames();
    }
}

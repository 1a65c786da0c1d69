/*
 * Checks that posted messages are queued, not called at once, and reach only methods marked with
 * Message. The Receiver records what it hears, and its Echo posts a further message, which shows
 * when an answer is delivered.
 */
namespace Zubbits.Engine.Tests.Core;

public sealed class MessageTests : EngineTest
{
    readonly Receiver receiver;

    public MessageTests() => receiver = Spawn(new Receiver());

    [Fact]
    public void A_message_arrives_between_frames_and_an_answer_a_frame_later()
    {
        Messages.Post("Receiver", "Echo", "hello");
        Assert.Empty(receiver.Heard);
        Frames();
        Assert.Equal(["hello"], receiver.Heard);
        Frames();
        Assert.Equal(["hello", "echo"], receiver.Heard);
    }

    [Fact]
    public void Conversations_are_finished_before_shutting_down()
    {
        Messages.Post("Receiver", "Echo", "last words");
        Application.Shutdown();
        // The answer is posted only while the first message is being delivered, so shutdown must
        // go on until the queue is empty.
        Assert.Equal(["last words", "echo"], receiver.Heard);
    }

    [Theory]
    [InlineData("Nobody", "Hear")]
    [InlineData("Receiver", "DestroyNow")]
    public void Only_marked_methods_of_existing_nodes_can_be_reached(string target, string method)
    {
        Messages.Post(target, method);
        Frames();
        AssertLogged(LogLevel.Warning, $"{method} dropped");
        Assert.True(receiver.IsAlive());
    }

    sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];

        [Message]
        void Hear(string text) => Heard.Add(text);

        /// <summary>
        /// Records the text at once, but its own answer goes through the queue and so arrives
        /// later.
        /// </summary>
        [Message]
        void Echo(string text)
        {
            Hear(text);
            Messages.Post("Receiver", "Hear", "echo");
        }
    }
}

/*
 * Gives static access to one shared manager. Each shorthand wraps its arguments in an action and
 * appends it to a node's queue, then returns at once; the work happens later, when the manager's
 * update reaches that action. Calls made in a row for one node therefore play one after another,
 * while queues of different nodes run side by side. Every call goes through Instance, so even a
 * query or a stop can create the manager.
 */
namespace Norvell.Tivora.Zubbits;

// The global manager, and shorthands that append to a node's queue on it.
sealed partial class QelAnimManager
{
    static QelAnimManager? instance;

    public static QelAnimManager Instance
    {
        // A manager that IfAlive turns down is replaced by a new one with empty queues; actions
        // waiting on the old one are not carried over.
        get => instance.IfAlive() ?? (instance = Create());
        set => instance = value;
    }

    public static void Add(QelAction action) => Instance.AddAction(action);

    /// <summary>
    /// Only the head of the queue is changed, so the actions waiting behind it keep their places.
    /// On an empty queue this does the same as Add.
    /// </summary>
    public static void AddImmediately(QelAction action) => Instance.AddActionImmediately(action);

    /// <inheritdoc cref="ClearActions"/>
    public static void Stop(Node node) => Instance.ClearActions(node);

    /// <summary>
    /// True from the moment an action is added, before it starts, and also while the queue is only
    /// waiting. It is still true inside a queued callback, whose action leaves the queue a frame
    /// later.
    /// </summary>
    public static bool IsAnimating(Node node) => Instance.HasActions(node);

    public static void WaitFor(Node node, float time) => Add(new QelIntervalAction(node, time));

    /// <summary>
    /// The callback runs as its action starts. If it throws, the manager logs the exception, drops
    /// the action and goes on with the queue.
    /// </summary>
    public static void Callback(Node node, NotifyDelegate callback) => Add(new QelCallBackAction(node, callback));

    /// <summary>
    /// The group takes one place in the queue, so what is added after it waits until the whole
    /// group reports completion.
    /// </summary>
    public static void MultiAction(Node node, params IEnumerable<QelAction> actions) => Add(new QelMultiAction(node, actions));

    public static void MoveTo(Node node, Vector3 position, float time, EaseDelegate ease, Space space) =>
        Add(new QelMoveTo(node, position, time, ease, space));

    public static void MoveBy(Node node, Vector3 offset, float time, EaseDelegate ease, Space space) =>
        Add(new QelMoveBy(node, offset, time, ease, space));

    public static void AccelerateTo(Node node, Vector3 position, float acceleration, Space space) =>
        Add(new QelAccelerateTo(node, position, acceleration, space));

    public static void ScaleTo(Node node, Vector3 scale, float time, EaseDelegate ease) =>
        Add(new QelScaleTo(node, scale, time, ease));

    public static void ScaleBy(Node node, Vector3 amount, float time, EaseDelegate ease) =>
        Add(new QelScaleBy(node, amount, time, ease));

    public static void RotateTo(Node node, Quaternion rotation, float time, EaseDelegate ease, Space space) =>
        Add(new QelRotateTo(node, rotation, time, ease, space));

    public static void RotateBy(Node node, Vector3 amount, float time, EaseDelegate ease, Space space) =>
        Add(new QelRotateBy(node, amount, time, ease, space));

    public static void RotateSlerpTo(Node node, Quaternion rotation, float time, EaseDelegate ease, Space space) =>
        Add(new QelRotateSlerpTo(node, rotation, time, ease, space));

    public static void FloatTo(Node node, float start, float end, float time, UpdateFloat callback, EaseDelegate ease) =>
        Add(new QelFloatTo(node, start, end, time, callback, ease));

    public static void Shake(Node node, Vector3 magnitude, float frequency, float time) =>
        Add(new QelShakeAction(node, magnitude, frequency, time));

    public static void ColorTo(Node node, Color color, float time, EaseDelegate ease) =>
        Add(new QelColorTo(node, color, time, ease));

    public static void AlphaTo(Node node, float alpha, float time, EaseDelegate ease) =>
        Add(new QelAlphaTo(node, alpha, time, ease));

    public static void MakeVisible(Node node, bool active) => Add(new QelMakeVisible(node, active));

    /// <summary>
    /// The first node only decides whose queue the change waits in, so a change to another node can
    /// be timed to follow this one's animations.
    /// </summary>
    public static void ChangeParents(Node queue, Node child, Node? newParent) =>
        Add(new QelChangeParents(queue, child, newParent));

    public static void ChangeText(Node queue, Label text, string newText) => Add(new QelChangeText(queue, text, newText));

    /// <summary>
    /// Queue this last: the update discards the queue of a destroyed node together with whatever
    /// still waits in it.
    /// </summary>
    public static void Destroy(Node node) => Add(new QelDestroyAction(node));

    static QelAnimManager Create()
    {
        var node = new Node("AnimManager");
        // With no managers' root to hang from, the node goes to Scenes.Persist instead.
        return (Managers.ExistingRoot?.AddChild(node) ?? Scenes.Persist(node)).Add(new QelAnimManager());
    }
}

namespace Norvell.Tivora.Zubbits;

/// <summary>A manager that is found in the scene on first use, or else made under <see cref="Managers"/>.</summary>
abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static T? instance;

    public static T Instance
    {
        get
        {
            if (instance.IsAlive())
                return instance;

            var found = Scenes.FindAll<T>().FirstOrDefault();
            instance = found ?? new T();
            if (found == null)
                Managers.Root.AddChild(new Node(typeof(T).FullName!).With(instance));
            instance.Init();
            return instance;
        }
    }

    /// <summary>The instance if there is one: for those who take their leave and must not bring a new one about.</summary>
    public static T? Existing => instance.IfAlive();

    /// <summary>Runs when this becomes the instance.</summary>
    public virtual void Init() { }
}

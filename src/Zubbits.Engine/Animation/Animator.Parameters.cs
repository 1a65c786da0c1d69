namespace Zubbits.Engine.Animation;

// Parameters need no declaring: each reads as zero, or false, until it is set.
public sealed partial class Animator
{
    readonly Dictionary<string, float> parameters = [];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);
}

namespace Zubbits.ContentBuilder.Modelling;

/// <summary>A node of a figure: a bone, a marker or something to see.</summary>
class Part(string name, Part? parent)
{
    public string Name => name;
    public Part? Parent => parent;
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Vector3 Scale { get; set; } = Vector3.One;
    public List<Part> Children { get; } = [];

    /// <summary>What it shows, one surface to a finish, in the order in which the finishes were first used.</summary>
    public List<(Surface Surface, Finish Finish)> Surfaces { get; } = [];

    /// <summary>Other forms of <see cref="Surfaces"/>, vertex for vertex, that a clip can blend towards.</summary>
    public List<(string Name, Surface[] Surfaces)> Morphs { get; } = [];

    /// <summary>The bones that move a vertex, and how much; the strongest four count.</summary>
    public Func<Vertex, IEnumerable<(Part Bone, float Weight)>>? Weights { get; private set; }

    /// <summary>Makes it trail and swing after its parent in every clip.</summary>
    public Spring? Spring { get; set; }

    /// <summary>Its rest transform in the figure's space.</summary>
    public Matrix4x4 World => Compose(Position, Rotation, Scale) * (parent?.World ?? Matrix4x4.Identity);

    public IEnumerable<Part> Descendants => Children.SelectMany(child => child.Descendants.Prepend(child));

    public Part this[string descendant] => Descendants.First(part => part.Name == descendant);

    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>Adds a child at a position in this part's space.</summary>
    public Part Child(string childName, Vector3 position = default)
    {
        Children.Add(new(childName, this) { Position = position });
        return Children[^1];
    }

    /// <summary>Adds a child at a position in the figure's space.</summary>
    public Part Bone(string childName, Vector3 position)
    {
        Matrix4x4.Invert(World, out var inverse);
        return Child(childName, Vector3.Transform(position, inverse));
    }

    /// <summary>Shows a surface, given in this part's space.</summary>
    public Part Add(Surface surface, Finish? finish = null)
    {
        finish ??= Finish.Matte;
        var index = Surfaces.FindIndex(entry => entry.Finish == finish);
        if (index < 0)
            Surfaces.Add((surface, finish));
        else
            Surfaces[index] = (Surfaces[index].Surface + surface, finish);
        return this;
    }

    public Part Morph(string morph, params Surface[] surfaces)
    {
        Morphs.Add((morph, surfaces));
        return this;
    }

    /// <summary>Lets bones with one common root bend the surfaces, which are then given in the figure's space.</summary>
    public Part Skin(Func<Vertex, IEnumerable<(Part Bone, float Weight)>> weights)
    {
        Weights = weights;
        return this;
    }

    /// <summary>Gives each vertex to the bones whose shapes are nearest, shared over a distance.</summary>
    public Part Skin(float softness, params (Part Bone, Shape Shape)[] bones) => Skin(v =>
    {
        var nearest = bones.Min(bone => bone.Shape.Distance(v.Position));
        return bones.Select(bone => (bone.Bone, Sculpt.Ramp(bone.Shape.Distance(v.Position) - nearest, softness, 0)));
    });
}

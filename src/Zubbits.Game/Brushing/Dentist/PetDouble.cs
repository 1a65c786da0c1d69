/*
 * Builds pets from the same model as the child's, with teeth and a small set of looping
 * animations. Build gives a plain one, and CopyOf adds the colours, wearables and crest size of an
 * existing pet. TakeColors also works alone, which DentistRoomController uses to colour the
 * patient from the copy.
 */
namespace Norvell.Tivora.Zubbits;

/// <summary>A second pet for the dentist's chair, which only idles or opens wide.</summary>
static class PetDouble
{
    /// <summary>
    /// DentistRoomController finds the copy by this name, so CopyOf must go on using it.
    /// </summary>
    public const string CopyName = PetLayout.Name + "(Clone)", MouthOpen = "mouthOpen";

    /// <summary>In the colours of the model. It starts in the first of the states.</summary>
    public static Node Build(string name, params string[] states)
    {
        var model = Assets.Require<Model>(PetLayout.ModelPath);
        var pet = model.Instantiate().Named(name);
        // Teeth are numbered from 1 to TeethCount inclusive. Without these components the
        // dentist's controller would find no teeth to clean.
        for (var number = 1; number <= MouthLayout.TeethCount; number++)
            pet.Require(MouthLayout.ToothName(number)).Add(new Tooth());
        var loops = states.Select(state => new AnimatorState(state, model.Clip(state).Looping()));
        return pet.With(new Animator(new AnimatorLayer([.. loops])));
    }

    /// <summary>Dyed and dressed like the child's own.</summary>
    public static Node CopyOf(Node pet)
    {
        var copy = Build(CopyName, PetAnimator.NeutralIdle, PetAnimator.ExcitedIdle);
        TakeColors(pet, copy);
        foreach (var (socket, worn) in TivApplication.Modules.ZubbitAppearance.currentWearables)
        {
            // Hung on the same socket and given the worn model's local pose, so each item sits as
            // it does on the child's pet.
            var item = worn.wearable.Model!.Instantiate(copy.Require(ZubbitAppearance.attachPointDefs[socket]));
            (item.LocalPosition, item.LocalRotation) = (worn.model.LocalPosition, worn.model.LocalRotation);
            item.LocalScale = worn.model.LocalScale;
        }

        copy.Require(ZubbitAppearance.Crest).LocalScale = pet.Require(ZubbitAppearance.Crest).LocalScale;
        return copy;
    }

    public static void TakeColors(Node from, Node to)
    {
        var looks = TivApplication.Modules.ZubbitAppearance;
        foreach (var name in looks.bodyMaterials.Concat(looks.furMaterials).Concat(looks.eyeMaterials))
        {
            // Textures are matched by material name; where the source has none under a name, the
            // target keeps its own.
            var materials = ConfigNamedMaterial.GetRenderers(from, name).SelectMany(renderer => renderer.Materials);
            if (materials.FirstOrDefault(material => material.Name == name)?.Texture is { } texture)
                ConfigNamedMaterial.ConfigMaterial(to, name, texture);
        }
    }
}

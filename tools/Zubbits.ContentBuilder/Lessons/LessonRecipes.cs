namespace Zubbits.ContentBuilder.Lessons;

/// <summary>All that a brushing session shows.</summary>
static class LessonRecipes
{
    public static IEnumerable<Recipe> All =>
    [
        new("models/germs", Germs.Make),

        // After the pet, from whose teeth the route is taken.
        new("lessons", content =>
        {
            var mouth = new OpenMouth(content);
            var route = Pass.Route(mouth);
            LessonTables.Write(content, route);
            new Choreography(mouth, route).Save(content);
        }),
    ];
}

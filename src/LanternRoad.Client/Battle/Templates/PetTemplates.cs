namespace LanternRoad.Client.Battle;

/// <summary>Builds the pets from their puppets. A copy stands at its own scale, so the director places it as it is.</summary>
public static class PetTemplates
{
    // The drawings are made at a hero's size; a pet comes up to a hero's knee.
    private const float ArtScale = 0.7f;

    public static void Register(Host host)
    {
        foreach (string name in host.Content.Puppets(PetMove.Folder))
            host.Templates.Register(PetMove.Folder + name, () => Build(name));
    }

    private static Node Build(string name)
    {
        var puppet = new Puppet(PetMove.Folder + name);

        // The strike is the one of the pet that this drawing belongs to.
        string skill = GD.Pet.data.Values.FirstOrDefault(row => row.Pet_Path == name)?.Skill_Index ?? "";
        var body = new Node("Body") { puppet };
        body.Add(new PetMove { skAnim = puppet, SkillEffect = PetMove.EffectFolder + skill });

        // Drawn facing left, it faces the road ahead as the heroes do.
        body.Scale = new Vector2(-ArtScale, ArtScale);
        return [body];
    }
}

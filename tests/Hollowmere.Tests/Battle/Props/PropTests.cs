/*
 * Walks a keyboard-driven figure into blocks, chests and grass on an otherwise empty stage, and
 * checks how sprites are chosen for characters and props. Stage supplies the few art and template
 * entries that the tests need, Walker makes the figure and Press steers it. Results are read from
 * positions, the current clip and the name or path of the sprite.
 */
using Hollowmere.Battle;

namespace Hollowmere.Tests;

public sealed class PropTests
{
    /// <summary>
    /// Picture a belongs to the looping rest clip and b to act, which plays once, so the sprite or
    /// clip name tells which state is showing.
    /// </summary>
    private const string Frames = "size 1 1\npicture a\n|B\npicture b\n|C\nclip rest 1 loop a\nclip act 2 once b";

    /// <summary>
    /// The sheets share one content and differ by path alone. The Rig answers both OpenTrigger and
    /// WaveTrigger with act, so one template can serve as chest and as grass.
    /// </summary>
    private static EmptyStage Stage() => new(
        ("art/Prefabs/Crops/Sprites/Turnip.pix", Frames),
        ("art/Characters/chara_01/spritesheet.pix", Frames),
        ("art/Characters/miller/spritesheet.pix", Frames),
        ("templates/Rig.json", """
            { "states": [
                { "clip": "act", "trigger": "OpenTrigger" }, { "clip": "act", "trigger": "WaveTrigger" }, { "clip": "rest" }] }
            """),
        ("templates/Animated.json", """{ "Animator": { "sheet": "Prefabs/Crops/Sprites/Turnip", "controller": "Rig" } }"""));

    [Theory]
    [InlineData("Player", 3.1f, 3.5f)]
    [InlineData("Sheep", 1.99f, 2.6f)]
    public void A_block_slides_away_from_the_player_and_comes_to_rest(string tag, float least, float most)
    {
        using var game = Stage();
        var walker = Walker(tag);
        var block = new SceneObject { Position = new Vector2(2, 0) }.Add<BlockPushOnContact>();
        var touched = false;
        walker.Get<Body2D>()!.Collided += (_, _) => touched = true;
        walker.Get<PlayerMovement>()!.moveSpeed = 0.2f;

        // The key is released at the first touch, so the walker does not keep pushing while the
        // block slows down. The two expected ranges do not overlap: a player sends it at least 1.1
        // away, a sheep at most 0.6.
        Press(game, Key.Right).RunUntil(() => touched).Send(new InputEvent(InputKind.KeyUp, Key: Key.Right)).Run(4);

        Assert.InRange(block.Position.X, least, most);
        Assert.Equal(Vector2.Zero, block.Object.Get<Body2D>()!.Velocity);
    }

    [Fact]
    public void A_chest_stops_the_walker_and_opens_only_once()
    {
        using var game = Stage();
        var walker = Walker();
        var chest = Template.Load("Animated")!.Create(new Vector2(2, 0));
        chest.Add(new Body2D { isStatic = true });
        chest.Add<ChestAnimationOnContact>();
        var animator = chest.Get<Animator>()!;

        Press(game, Key.Right).Run(0.4f);
        Assert.Equal("act", animator.CurrentClip);

        // A second to the left and 1.2 to the right bring the walker back to the chest with little
        // time to spare, so a second opening would have only just begun when the clip is read.
        Press(game, Key.Left).Run(1);
        Press(game, Key.Right).Run(1.2f);
        // Proves that the second contact took place: the walker stands against the chest at 2 and
        // has not passed it.
        Assert.InRange(walker.Position.X, 0.9f, 1.05f);
        Assert.Equal("rest", animator.CurrentClip);
    }

    [Fact]
    public void Tall_grass_waves_and_lets_the_walker_through()
    {
        using var game = Stage();
        var walker = Walker();
        var grass = new SceneObject { Position = new Vector2(0, 2) };
        Template.Load("Animated")!.Create(grass).Name = "front";
        Template.Load("Animated")!.Create(grass).Name = "back";
        grass.Add(new Body2D { isStatic = true, isTrigger = true });
        grass.Add<TallGrassAnimationOnContact>();

        Press(game, Key.Up).Run(0.5f);

        Assert.All(grass.Children, blade => Assert.Equal("act", blade.Get<Animator>()!.CurrentClip));
        // Half a second covers the full 2.5, past the grass at 2, so the trigger body neither
        // stops nor slows the walker.
        Assert.Equal(2.5f, walker.Position.Y, 0.01f);
    }

    [Fact]
    public void A_character_faces_up_on_a_diagonal_and_wears_its_own_sheet_or_the_default()
    {
        using var game = Stage();
        // No sheet is called "nobody", which forces the default chara_01.
        var character = Template.Load("Animated")!.Create().Add(new CharacterAppearance { SpriteSheetName = "nobody" });
        var renderer = character.Object.Get<SpriteRenderer>()!;

        // Moving by (1, 1) within one step is what the character reads as a diagonal. Orientation
        // 0 is up.
        character.Position = Vector2.One;
        game.Step();
        Assert.Equal(0, character.Object.Get<Animator>()!.GetFloat("orientation"));
        Assert.Equal("Characters/chara_01/spritesheet/a", renderer.sprite!.Path);

        character.SpriteSheetName = "miller";
        game.Step();
        Assert.Equal("Characters/miller/spritesheet/a", renderer.sprite.Path);
    }

    [Fact]
    public void A_frame_picker_finds_its_sheet_by_name_and_ignores_an_index_outside_it()
    {
        using var game = Stage();
        // The sheet is Turnip, so the " (2)" of a duplicated object must be ignored in the search.
        var picker = new SceneObject("Turnip (2)").Add(new SpriteSelectFrame { spriteIndex = 1 });

        // The sheet has two pictures, 0 and 1, so index 2 leaves b from index 1 in place.
        picker.spriteIndex = 2;
        game.Step();

        Assert.Equal("b", picker.Object.Get<SpriteRenderer>()!.sprite!.Name);
    }

    /// <summary>
    /// PlayerMovement brings the Body2D that the block test listens to, so nothing else has to be
    /// added.
    /// </summary>
    private static SceneObject Walker(string tag = "Player") => new SceneObject { Tag = tag }.Add<PlayerMovement>().Object;

    /// <summary>
    /// Sends a key-up for each other key as well, so a direction pressed earlier does not linger
    /// and mix with the new one.
    /// </summary>
    private static EmptyStage Press(EmptyStage game, Key key)
    {
        foreach (var other in Enum.GetValues<Key>())
            game.Send(new InputEvent(other == key ? InputKind.KeyDown : InputKind.KeyUp, Key: other));
        return game;
    }
}

/*
 * Checks how a Sprite describes its part of a texture and how a SpriteAtlas finds sprites by name.
 * The tests build both directly from names, paths and sizes. Input that breaks a rule must throw
 * an ArgumentException while the object is being built, with the offending sprite's name quoted in
 * the message.
 */
using System.Numerics;

namespace SketchArena.Engine.Tests.Sprites;

public class SpriteTests
{
    [Fact]
    public void A_whole_texture_sprite_has_the_texture_size_and_a_centred_pivot()
    {
        var sprite = new Sprite("Cat", "Creature/Icon/Cat.png", 512, 512);

        Assert.Equal(512f, sprite.Width);
        Assert.Equal(512f, sprite.Height);
        Assert.Equal(new Rect(0, 0, 512, 512), sprite.Region);
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.Pivot);
        Assert.True(sprite.Border.IsNone);
    }

    /// <summary>
    /// The last two rows start inside the 64 by 64 texture but run past it: 60 + 10 and 30 + 40
    /// both reach 70.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10)]
    [InlineData(0, 0, 10, -1)]
    [InlineData(-1, 0, 10, 10)]
    [InlineData(60, 0, 10, 10)]
    [InlineData(0, 30, 10, 40)]
    public void A_region_that_is_empty_or_outside_its_texture_is_refused(float x, float y, float width, float height)
    {
        var error = Assert.Throws<ArgumentException>(() => new Sprite("Bad", "atlas.png", new Vector2(64, 64), new Rect(x, y, width, height)));
        Assert.Contains("\"Bad\"", error.Message);
    }

    [Fact]
    public void An_atlas_finds_sprites_by_exact_name_only()
    {
        var atlas = new SpriteAtlas("Ui", [
            new Sprite("Coin", "ui.png", new Vector2(128, 64), new Rect(0, 0, 64, 64)),
            new Sprite("coin_big", "ui.png", new Vector2(128, 64), new Rect(64, 0, 64, 64)),
        ]);

        // Matching is case-sensitive and does not trim, so "coin" and "Coin " miss "Coin" and give
        // null.
        Assert.Equal(new Rect(64, 0, 64, 64), atlas.GetSprite("coin_big")?.Region);
        Assert.Null(atlas.GetSprite("coin"));
        Assert.Null(atlas.GetSprite("Coin "));
        Assert.Equal(["Coin", "coin_big"], atlas.Sprites.Select(s => s.Name));
    }

    [Fact]
    public void An_atlas_with_two_sprites_of_one_name_is_refused()
    {
        var error = Assert.Throws<ArgumentException>(() => new SpriteAtlas("Ui", [new Sprite("A", "a.png", 4, 4), new Sprite("A", "b.png", 4, 4)]));
        Assert.Contains("\"A\"", error.Message);
    }
}

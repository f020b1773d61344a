namespace Pipstorm.Tests;

public sealed class DiceBoardTests : DiceTest
{
    [Fact]
    public void A_die_lands_with_the_drawn_face_on_top_and_upright()
    {
        EquipLoaded(0);
        Dice.StopRollingDices();
        var solid = Board.DiceSelfers[0].Solid;
        var flipper = Board.DiceSelfers[0].AccDF;
        foreach (int face in (int[])[3, 5, 1, 0, 2, 4])
        {
            flipper.RollDice(face);
            Game.RunUntil(() => !flipper.isRolling);
            Roll.StopCalculateDiceResults();

            var side = solid.Faces[face].Closest<PlaneNode>()!;
            Assert.Equal(face, solid.Faces.Index().MaxBy(entry => entry.Item.Closest<PlaneNode>()!.Position3D.Y).Index);
            float turn = float.DegreesToRadians(DiceSelfer.TurnDegrees);
            Assert.Equal(MathF.Cos(turn), Vector3.Transform(Vector3.UnitY, side.Rotation3D).Z, 0.001);
        }
    }

    [Fact]
    public void The_row_is_centred_under_the_arena_whichever_slots_are_filled()
    {
        for (int slot = 0; slot < 5; slot++)
            EquipLoaded(0);
        foreach (int slot in (int[])[0, 2, 3])
            Dice.UnequipDice(slot);
        Game.RunUntil(() => Roll.IsDiceFiring[1]);

        var (left, right) = (Board.DiceSelfers[1].FirePoint, Board.DiceSelfers[4].FirePoint);
        Assert.Equal(GameScene.ArenaCenterX - 110, left.X, 2.0);
        Assert.Equal(GameScene.ArenaCenterX + 110, right.X, 2.0);
        Assert.True(left.Y < ArenaBuilder.Walled.Y);
        Assert.Equal([false, true, false, false, true], Board.DiceSlots.Select(slot => slot.Active));
    }

    [Fact]
    public void Every_kind_of_die_shoots_through_the_bottom_wall_and_hurts_monsters()
    {
        foreach (var design in DatabaseManager.DiceList)
        {
            var die = Die();
            die.DiceName = design.functionName;
            Dice.EquipDice(die, -1);
            Game.RunUntil(() => Board.DiceSlots[0].DamageTotal > 0, withinSeconds: 12);
            Dice.UnequipDice(0);
            Save.DiceInventory[0] = null;
            Game.Run(15);
        }
    }

    [Fact]
    public void Hits_add_up_under_the_die_until_it_fires_again()
    {
        EquipLoaded(0);
        var bag = new ParameterBag { [InfoType.DiceIndex] = 0 };
        Alive[0].TakeDamage(new DamageData(12000, false, bag));
        Alive[1].TakeDamage(new DamageData(345, false, bag));
        Assert.Equal("<sprite name=Damage> 12.3K", Board.DiceSlots[0].DamageText.Text);

        Game.RunUntil(() => Roll.IsDiceFiring[0]);
        Assert.Equal("", Board.DiceSlots[0].DamageText.Text);
    }

    [Fact]
    public void An_unknown_platform_leaves_the_last_one_standing()
    {
        foreach (string choice in (string[])["Royal", "", "Nowhere"])
        {
            Save.CurrentDLCPlatform = choice;
            Board.UpdateAllDicePlatforms();
            Assert.All(Board.DiceSlots, slot => Assert.Equal("platforms/Royal", slot.Platform.Sprite!.Name));
        }
    }
}

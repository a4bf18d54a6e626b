/*
 * Runs thousands of random insertions and removals on a Quadtree and on a plain list, and compares
 * return values, counts and range searches as it goes. The list is the simple model of what the
 * tree must do, and the grid size is the seed, so a failure can be repeated.
 */
namespace QuenliRoads.World.Tests;

public sealed class QuadtreeTests
{
    // On the coarse grids, many points share a position and many lie on a split line or on the outer edge.
    [Theory]
    [InlineData(0f, 16f, 2, 32)]
    [InlineData(0f, 16f, 16, 4)]
    [InlineData(-0.3f, 77.7f, 1024, 1)]
    [InlineData(-0.3f, 77.7f, 64, 200)]
    public void It_agrees_with_a_plain_list(float corner, float size, int grid, int capacity)
    {
        var random = new Random(grid);
        var area = new Rect(corner, corner, size, size);
        var tree = new Quadtree<int>(area, capacity);
        var list = new List<(Vector2 Position, int Value)>();

        for (var step = 0; step < 4000; step++)
        {
            var isGrowing = step / 1000 % 2 == 0;
            if (random.NextDouble() < (isGrowing ? 0.85 : 0.15))
            {
                var point = Point();
                Assert.Equal(area.Contains(point), tree.Insert(point, step));
                if (area.Contains(point))
                    list.Add((point, step));
            }
            else
            {
                var point = list.Count > 0 && step % 10 != 0 ? list[random.Next(list.Count)].Position : Point();
                var first = list.FindIndex(entry => entry.Position == point);
                // No entry has the value -1, so the tree must go by position alone and, like the
                // list, drop the oldest entry there.
                Assert.Equal(first >= 0, tree.Remove(point, -1));
                if (first >= 0)
                    list.RemoveAt(first);
            }

            var (a, b) = (Point(), Point());
            var range = Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
            // Clamp leaves a point unchanged just when it is inside, so the range includes all
            // four of its edges.
            var expected = list.Where(entry => Vector2.Clamp(entry.Position, range.Min, range.Max) == entry.Position);
            Assert.Equal(list.Count, tree.Count);
            // Step numbers enter the list in rising order, so only the tree's result needs
            // sorting.
            Assert.Equal(expected.Select(entry => entry.Value), tree.Find(range).Order());
        }

        Vector2 Point() => area.Min + new Vector2(random.Next(grid + 1), random.Next(grid + 1)) * size / grid;
    }
}

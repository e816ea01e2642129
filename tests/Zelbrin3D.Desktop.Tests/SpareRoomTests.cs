namespace Zelbrin3D.Desktop.Tests;

public sealed class SpareRoomTests
{
    [Theory]
    [InlineData(1000, 700, 700, 1000)] // still in use: no allocation
    [InlineData(1000, 300, 300, 1000)] // a third used: the next frame may need it again
    [InlineData(1000, 100, 100, 200)] // a level has gone: room for twice what is used
    [InlineData(1000, 1, 400, 1000)] // the last batch was small, the frame's largest was not
    [InlineData(1000, 40, 0, 40)] // nothing drawn in the frame: never less than it holds
    public void RoomIsGivenBackOnlyWhenMostOfItStandsEmpty(int capacity, int count, int largestUse, int expected)
    {
        var list = new List<int>(capacity);
        list.AddRange(Enumerable.Range(0, count));
        var map = new Dictionary<int, int>(capacity);
        foreach (int key in list)
            map[key] = key;
        int mapCapacity = map.Capacity;

        SpareRoom.GiveBack(list, largestUse);
        SpareRoom.GiveBack(map, largestUse);

        Assert.Equal((expected, count), (list.Capacity, list.Count));
        Assert.Equal(count, map.Count);
        Assert.Equal(expected == capacity, map.Capacity == mapCapacity);
        Assert.InRange(map.Capacity, count, mapCapacity);
    }
}

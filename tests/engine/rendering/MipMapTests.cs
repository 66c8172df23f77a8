/*
 * Checks the smaller levels that MipMaps.Of makes of an image five pixels wide with two equal
 * rows.
 */
namespace Drennick.Tests;

public class MipMapTests
{
    [Fact]
    public void Each_level_averages_its_channels_apart_down_to_one_pixel()
    {
        byte[] row = [255, 0, 10, 255, 255, 1, 20, 0, 0, 200, 30, 255, 0, 200, 40, 255, 9, 9, 9, 9];

        var levels = MipMaps.Of([.. row, .. row], width: 5, height: 2);

        // The fifth column is dropped, and halves round up: alpha 255 and 0 give 128. The
        // transparent pixel's colour counts in full, so red stays 255.
        Assert.Equal([[255, 1, 15, 128, 0, 200, 35, 255], [128, 101, 25, 192]], levels.Skip(1));
    }
}

/*
 * Checks the English sentence of a mission, from its progress to its conditions, and the plural
 * forms that Quantity picks inside string.Format. The last test goes through the whole list for
 * texts and data that are missing or malformed.
 */
using static MissionSystem;

namespace Drennick.Tests;

public class MissionTextTests
{
    /// <summary>
    /// With no progress only the target is shown. Progress is cut, not rounded, so 2500.7 reads
    /// 2,500. A mission for one ride hides its stored 100 until a forced value, here 50, is passed
    /// in place of -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, "Ride [1 km]")]
    [InlineData(0, 500, -1, "Ride [0.5/1 km]")]
    [InlineData(3, 2500.7f, -1, "Score [2,500/10,000] points")]
    [InlineData(15, 7.5f, -1, "Do wheelies for [7.5/20 s]")]
    [InlineData(21, 2, -1, "Reach a combo of [2/3]")]
    [InlineData(10, 100, -1, "Score [5000] points in one ride")]
    [InlineData(10, 100, 50, "Score [50/5,000] points in one ride")]
    [InlineData(11, 0, -1, "Get [1] near miss with a bus")]
    [InlineData(16, 0, -1, "Get [2] near misses with buses")]
    [InlineData(28, 0, -1, "Ride [8 km] in the first 65 s")]
    [InlineData(387, 0, -1,
        "Get [0] near misses with police cars between 0.5 and 5 km while doing a wheelie in the oncoming lane in one ride")]
    public void A_sentence_shows_its_value_and_then_its_conditions(int position, float progress, float forced, string expected) =>
        Sandbox.Run(() =>
        {
            Profile.StartAtMission(position);
            Profile.SpeakEnglish();
            var slot = position % SlotCount;
            // Both arrays get the value, so the result does not depend on which one the sentence
            // reads.
            missionParams[slot] = missionParamsDuringMatch[slot] = progress;

            var sentence = ActualMissions[slot].ToString(slot, false, forced);

            Assert.Equal(expected.Replace("[", "<color=#e4d025>").Replace("]", "</color>"), sentence);
        });

    /// <summary>
    /// English has two forms and Russian three. There 21 takes the first form and 1222 the second,
    /// but 11 and 112 take the third in spite of their last digit.
    /// </summary>
    [Theory]
    [InlineData("{0} {0:taxi|taxis}", "1 taxi", "2 taxis", "21 taxis")]
    [InlineData("{0} {0:очко|очка|очков}", "1 очко", "4 очка", "5 очков", "11 очков", "21 очко", "112 очков", "1222 очка")]
    public void A_noun_agrees_with_its_number(string text, params string[] phrases) => Assert.All(phrases, phrase =>
    {
        var number = phrase.Split(' ')[0];
        Assert.Equal(phrase, string.Format(text, new Quantity(int.Parse(number), number)));
    });

    [Fact]
    public void Every_mission_has_a_sentence_a_name_and_an_icon() => Sandbox.Run(() =>
    {
        Profile.Start();
        Profile.SpeakEnglish();

        Assert.All(missionList, mission =>
        {
            // The sentence must start with a word character, hold a colour tag, keep no unfilled
            // braces and not end in a space.
            Assert.Matches(@"^\w[^{}]*<color=[^{}]*\S$", mission.ToString(-1, true, -1));
            Assert.NotEmpty(mission.ToStringShortName());
            Assert.NotNull(mission.GetData());
        });
    });
}

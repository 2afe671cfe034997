using System.Text;
using Newtonsoft.Json.Linq;

namespace Quorvia.Game.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    private const int Damages = 60;

    private static readonly string[] HostileValues =
    [
        "null", "true", "\"\"", "\"文字\"", "-1", "77", "2147483647", "1e38", "1e999", new string('9', 400), "[]", "{}", "[null]",
        "{ \"$type\": \"System.Diagnostics.Process, System\" }", "{ \"$ref\": \"1\" }",
        new string('[', 5000) + new string(']', 5000),
    ];

    private readonly TestCompany _company = TestCompany.NewGame();

    public void Dispose() => _company.Dispose();

    [Theory]
    [InlineData("adData", "null")]
    [InlineData("timeData.currentDate.Month", "13")]
    [InlineData("gameData.maxEmpCount", "2147483647")]
    [InlineData("messageData.messages", "[{ \"ID\": null }]")]
    [InlineData("awardData.expectationCompetitors", "{ \"Local_Talent\": [null] }")]
    [InlineData(SaveFile.FirstEmployee + ".abilityInfo", "{}")]
    [InlineData(SaveFile.FirstEmployee + ".currentPerfBuff", "1e38")]
    [InlineData(SaveFile.FirstEmployee + ".department", "9")]
    public void An_unplayable_save_is_kept_aside_and_leaves_nothing_in_the_new_game(string path, string json)
    {
        _company.EndMonths(3);
        _company.Hire();

        _company.RelaunchWith(path, json);

        Assert.Contains(json, File.ReadAllText(_company.KeptAside()));
        Assert.Equal((4, 1), (_company.Staff.Count, _company.Date.Month));
        Assert.Empty(_company.Inbox);
        _company.SaveAndReload();
    }

    [Fact]
    public void The_player_is_told_and_an_earlier_copy_is_never_replaced()
    {
        foreach (string damage in new[] { "{ \"first", "" })
        {
            File.WriteAllText(_company.SlotFile(1), damage);
            _company.Launch().FinishStartup();
        }

        Assert.Equal(("{ \"first", ""), (File.ReadAllText(_company.KeptAside(1)), File.ReadAllText(_company.KeptAside(2))));
        // The scene that met the damage ends within the frame, so only a toast of the next one is ever seen.
        int restart = _company.ViewCalls.FindLastIndex(call => call.Method == nameof(ILoadingView.Show));
        Assert.Contains(_company.ViewCalls[restart..], call => call.Args.Contains(NotificationType.Other_LoadFailed.Text()));
    }

    [Fact]
    public void A_file_that_cannot_be_kept_aside_is_not_overwritten()
    {
        File.WriteAllText(_company.SlotFile(1), "damaged");
        var obstacle = Directory.CreateDirectory(_company.KeptAside());

        _company.Launch().FinishStartup().EndMonths();
        Assert.Equal("damaged", File.ReadAllText(_company.SlotFile(1)));
        Assert.Contains(SaveSystem.SaveFailedText, _company.TakeToasts());

        obstacle.Delete();
        _company.EndMonths();
        Assert.Equal("damaged", File.ReadAllText(_company.KeptAside()));
        Assert.True(SaveSystem.Instance.LastSaveSucceeded);
    }

    [Fact]
    public void Whatever_the_damage_a_save_is_either_playable_or_kept()
    {
        EmployeeManager.Instance.HandleResignation(_company.Hire(), showMessage: true);
        _company.EndMonths(18);
        string sound = _company.SavedText();

        for (int seed = 0; seed < Damages; seed++)
        {
            byte[] damaged = Damage(sound, new Random(seed), out string what);
            File.Delete(_company.KeptAside());
            File.WriteAllBytes(_company.SlotFile(1), damaged);
            _company.Forget();

            var failure = Record.Exception(() =>
            {
                _company.Launch().FinishStartup();
                if (GameStateManager.Instance.TargetSlotIsUnreadable)
                    Assert.Equal(damaged, File.ReadAllBytes(_company.KeptAside()));
                else
                    _company.EndMonths(6);
                Assert.True(SaveSystem.Instance.LastSaveSucceeded);
            });
            Assert.True(failure is null, $"Damage {seed}, {what}: {failure}");
        }
    }

    private static byte[] Damage(string sound, Random random, out string what)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(sound);
        int position = random.Next(bytes.Length);
        switch (random.Next(8))
        {
            case 0:
                what = $"cut at {position}";
                return bytes[..position];
            case 1:
                what = $"a bit flipped at {position}";
                bytes[position] ^= (byte)(1 << random.Next(8));
                return bytes;
            default:
                // Walking down from the root hits the small records as often as the long roster.
                JToken target = JObject.Parse(sound);
                do
                    target = target.Children().Select(child => (child as JProperty)?.Value ?? child).MinBy(_ => random.Next())!;
                while (target.HasValues && random.Next(8) > 0);

                var root = target.Root;
                string value = HostileValues[random.Next(HostileValues.Length)];
                what = $"{target.Path} = {value[..Math.Min(value.Length, 20)]}";
                target.Replace(new JRaw(value));
                return Encoding.UTF8.GetBytes(root.ToString());
        }
    }
}

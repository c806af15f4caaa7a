/*
 * Checks stored values, platform answers and the install referrer through OrvaTools, each on a kit
 * started in a process of its own. The bodies are static lambdas, since captured values cannot
 * follow into another process, and an assertion that fails there fails the test by its exit code.
 * Questions are asked with callbacks that fill one list, and the kit is played until the list is
 * long enough.
 */
using Newtonsoft.Json;
using Orvanta.Cryptography;
using Orvanta.Tools;

namespace Orvanta.Tests;

public sealed class ToolsTests
{
    /// <summary>
    /// 8,000 characters, one in sixteen outside ASCII, so that a long text and its encoding are
    /// both tested.
    /// </summary>
    private static readonly string secret = string.Concat(Enumerable.Repeat("hidden trëasure ", 500));

    [Fact]
    public void A_stored_value_survives_a_restart_and_cannot_be_read_on_the_disk()
    {
        using var folder = new TemporaryFolder();
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = new KitSession(_folder);
            List<object?> answers = [];
            OrvaTools.instance.GetValueAsync("chest", answers.Add);
            OrvaTools.instance.SetValueAsync("chest", secret, _done => answers.Add(_done));
            OrvaTools.instance.GetValueAsync("chest", answers.Add, "nothing");
            kit.PlayUntil(() => answers.Count == 3);
            // The answers keep the order of the calls: null before anything is stored, then the
            // save, then the stored text instead of the default.
            Assert.Equal([null, true, secret], answers);
        });

        Assert.All(Directory.GetFiles(folder.Path), _file => Assert.DoesNotMatch("hidden|chest", File.ReadAllText(_file)));
        // A second process on the same folder has only the disk to read from.
        FreshProcess.Run(folder.Path, static _folder =>
        {
            using var kit = new KitSession(_folder);
            Assert.Equal((secret, "nothing"), (OrvaTools.instance.GetValue("chest"), OrvaTools.instance.GetValue("other", "nothing")));

            // As another implementation of the same cipher gives it, with the shipped settings.
            Assert.Equal("KEw6QYMLGO/ORVaJPAn/gQ==", new AES().Encrypt("chest"));
        });
    }

    [Fact]
    public void Every_question_to_the_platform_is_answered_once_even_when_the_answer_is_empty() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        // Answers a question not yet asked and carries no value at all; it must not use up the
        // answer to the later one.
        var emptyAnswer = new { operation = OrvaToolsAsyncData.EVENT_GET, key = new AES().Encrypt("gift") };
        OrvaTools.instance.OnReceiveNativeEvent(JsonConvert.SerializeObject(
            new { key = OrvaTools.EVENT_ON_RECEIVED_VALUE_ASYNC, value = JsonConvert.SerializeObject(emptyAnswer) }));
        List<string?> answers = [];
        OrvaTools.instance.GetValueAsync("gift", answers.Add, "none yet");
        OrvaTools.instance.SetValueAsync("gift", "a ball", _done => answers.Add($"{_done}"));
        ATTRequest.Request(answers.Add);
        ATTRequest.GetStatus(answers.Add);
        kit.PlayUntil(() => answers.Count == 4);
        // Ten more frames give a second answer time to arrive, which would make the list too long.
        kit.Play(10);

        Assert.Equal([ATTRequest.ATT_CALLBACK_NOT_SUPPORTED, ATTRequest.ATT_CALLBACK_NOT_SUPPORTED, "none yet", "True"], answers);
    });

    [Fact]
    public void A_referrer_with_stray_parts_keeps_its_first_values() => FreshProcess.Run(static _folder =>
    {
        using var kit = new KitSession(_folder);
        // Unescaped, this holds utm_source twice and a part without an equals sign: "shop" wins
        // over "second", and "stray" is dropped.
        const string REFERRER = "utm_source%3Dshop%26stray&utm_medium=organic&utm_source=second";
        OrvaTools.instance.OnReceiveNativeEvent(JsonConvert.SerializeObject(new { key = "receivedInstallReferer", value = REFERRER }));

        Assert.Equal("""{"name":"","medium":"organic","source":"shop"}""", SavedData.GetJSON("install_referrer_json"));
        Assert.True(InstallRefererData.TryGetFromSavedData(out var saved));
        Assert.Equal("shop", saved.source);
    });
}

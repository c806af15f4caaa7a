/*
 * Measures how a crowd of adults spends its time: it samples their states over a long stretch of
 * play, prints the totals as one STATS line, and copies that line from the process output into a
 * text file, with a few screenshots taken along the way.
 */
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Characters.Population;
namespace Journeys.Characters;
public sealed class Tmp
{
    [Theory][InlineData("3")][InlineData("6")][InlineData("12")] public void Stats(string _n) { var t=FreshProcess.Run(new TemporaryFolder().Path,_n,static (_folder,_n) => Journey.Play(_folder, _game =>
    {
        var animals = _game.EnterWithAdults(int.Parse(_n));
        foreach (var kind in Nursery.Saved.GetAnimalsOfLifeType(AnimalLifeTypes.Adult)) animals.SpawnExistingAnimal(kind, _forceSpawn: true);
        animals.StopAnimalReplacement();
        var room=_game.Find<RoomBase>(); room.CameraMovement.SetPosition(-12,true);
        Dictionary<string,int> c=[]; int shots=0; float sp=0;int n=0;
        foreach (var a in animals.Animals) a.OnAnimalStateChange += s => c["to"+s]=c.GetValueOrDefault("to"+s)+1;
        // 3000 rounds of 0.1 s make about 300 s of play. Walkers are counted by the first eight
        // letters of their clip, others by state, and speed is summed over walking samples only.
        for(int i=0;i<3000;i++){ _game.Wait(.1f); foreach(var a in animals.Animals){ var k=a.State==AnimalState.Walking? a.AnimController.TrackableEntry?.Clip?.Name[..8]??"null":$"{a.State}"; c[k]=c.GetValueOrDefault(k)+1; if(a.State==AnimalState.Walking){sp+=a.RigidBody.Velocity.Length();n++;}
          // The timer window is as wide as one sampling step, and only the first talker is
          // considered, up to four pictures.
          if(a.State==AnimalState.Talking&&a.StateTimer is >1.2f and <1.3f&&shots<4&&a==animals.Animals.First(x=>x.State==AnimalState.Talking)) _game.Shot($"/tmp/chs/t{_n}-{shots++}.png");} }
        Console.WriteLine($"STATS {_n} walls {room.LeftWall.Position.X} {room.RightWall.Position.X} speed {sp/n} "+string.Join(' ',c.Select(p=>$"{p.Key}={p.Value}")));
    })); File.WriteAllLines("/tmp/chs/stats"+_n,t.Split('\n').Where(l=>l.Contains("STATS"))); }
}

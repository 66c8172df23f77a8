/*
 * Runs one playtest command from the command line. The first word picks the command, and Arguments
 * splits the rest into operands and options for the class that does the work. The exit code is 2
 * when the words fit no command; otherwise hasFailed decides between 1 and 0.
 */
using Drennick.Playtest;
using OstrelShared.Data.Modules.World;

const string Usage = """
    Usage: playtest COMMAND
      tour DIR [--language XX] [--size WxH] [--only screens|worlds|bikes]
      soak --seed N --minutes M [--frame-time 1/60 | --frame-time 1/60,1/8]
      bench [--world TYPE] [--bike N] [--quality] [--frames 300] [--size WxH]
      view PACK/PATH FILE.png [--yaw 30,150] [--pitch 12] [--zoom 1] [--at X,Y,Z] [--eye X,Y,Z] [--fov 30]
                              [--show NAME,..] [--hide NAME,..] [--night] [--size WxH]
      ride TYPE FILE.png [--at 10,20] [--bike N] [--mode Police] [--seed N] [--quality] [--size WxH] [--frame-time 1/20]
      world TYPE FILE.png [--at 50,200] [--x 1.65] [--yaw 0] [--quality] [--size WxH]
      handover TYPE [--at 5] [--shift 60] [--seconds 4] [--write DIR [--least CLUMPED]] [--frames DIR] [--quality]
               [--seed N]
      variants FILE.txt [--size WxH]
    """;

var arguments = new Arguments([.. args.Skip(1)]);
var hasFailed = false;
// Subscribed before any command starts its run, so that errors logged during startup are printed
// too.
Log.Written += (level, message) =>
{
    if (level != Log.Level.Error) return;
    Console.Error.WriteLine(message);
    hasFailed = true;
};

// The number of operands has to fit as well: "ride" with a world but no file falls through to the
// usage text. Operands end at the first option, so they must come before it.
switch (args.FirstOrDefault(), arguments.Operands)
{
    case ("tour", [var folder]):
        new Tour(arguments, folder).Run();
        break;
    case ("soak", []):
        hasFailed |= !Soak.Report((int)arguments.Number("seed", 1), arguments.Number("minutes", 60), arguments.FrameTimes);
        break;
    case ("bench", []):
        new Bench(arguments).Print();
        break;
    case ("ride", [var type, var file]):
        new RideView(arguments).Write(Enum.Parse<WorldType>(type), file);
        break;
    case ("view", [var template, var file]):
        new ModelView(arguments).Write(template, file);
        break;
    case ("handover", [var type]):
        new Handover(arguments).Print(Enum.Parse<WorldType>(type));
        break;
    case ("world", [var type, var file]):
        new WorldView(arguments).Write(Enum.Parse<WorldType>(type), file);
        break;
    case ("variants", [var file]):
        new VariantList(arguments).Write(file);
        break;
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
return hasFailed ? 1 : 0;

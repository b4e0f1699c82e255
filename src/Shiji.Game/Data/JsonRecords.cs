using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Shiji.Game;

/// <summary>
/// The records that the game keeps as JSON, described when the game is compiled. Described by reflection instead, the
/// first use of each cost a frame or more in compiling.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(B_DianShiChengJinJson))]
[JsonSerializable(typeof(TianShenXiaFanJson))]
[JsonSerializable(typeof(TiePiPiFuJson))]
[JsonSerializable(typeof(WuJinMoDianJson))]
[JsonSerializable(typeof(XuShiZhiJianJson))]
[JsonSerializable(typeof(YiShanJson))]
[JsonSerializable(typeof(YuXueFenZhanJson))]
[JsonSerializable(typeof(TradeJson))]
[JsonSerializable(typeof(BaoXiang01Json))]
[JsonSerializable(typeof(BaoXiang08Json))]
[JsonSerializable(typeof(BaoXiang11Json))]
[JsonSerializable(typeof(MuXiangJson))]
[JsonSerializable(typeof(PaiHangBangJson))]
[JsonSerializable(typeof(CloudSaveData))]
[JsonSerializable(typeof(List<BoardEntry>))]
[JsonSerializable(typeof(List<BoardEntry?>))]
[JsonSerializable(typeof(List<LocalArchive>))]
[JsonSerializable(typeof(List<LocalArchive?>))]
internal sealed partial class JsonRecords : JsonSerializerContext
{
#pragma warning disable CA2255 // The game's own library, which only its own programs load.
    [ModuleInitializer]
    internal static void Describe() => Json.Describe(Default);
#pragma warning restore CA2255
}

using System.Reflection;

namespace Liftoff.Launcher.Tests;

public sealed class LauncherShapeTests
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static TheoryData<Type, string[], string[]> Shapes => new()
    {
        {
            typeof(LoadDll),
            ["BuildJson", "jo", "ProgressText", "<AOTMetaAssemblyNames>k__BackingField", "s_assetDatas", "senceName", "DownloadItems",
                "CurrentDownloadItem", "TotalDownloadSize", "lastLabelDownloadSize", "_downloadHandle", "ShowDownload", "TotalDownloadedSize",
                "确认框", "确认框内容", "Accept"],
            ["get_AOTMetaAssemblyNames", "OnWake", "OnStart", "重试", "CustomExceptionHandler", "IPL", "拒绝下载", "同意下载", "SyncAsset",
                "OnFrame", "DownLoadAssets", "GetWebRequestPath", "LoadMetadataForAOTAssemblies", "GetAssetData", ".ctor", ".cctor"]
        },
        {
            typeof(LoadDllWithConfirm),
            ["jo", "重试按钮", "ProgressText", "<AOTMetaAssemblyNames>k__BackingField", "s_assetDatas", "senceName", "DownloadItems",
                "CurrentDownloadItem", "TotalDownloadSize", "lastLabelDownloadSize", "_downloadHandle", "ShowDownload", "TotalDownloadedSize"],
            ["JsonMessage", "get_AOTMetaAssemblyNames", "OnWake", "OnStart", "重试", "CustomExceptionHandler", "IPL", "SyncAsset",
                "OnFrame", "DownLoadAssets", "GetWebRequestPath", "LoadMetadataForAOTAssemblies", "GetAssetData", ".ctor", ".cctor"]
        },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_launcher_declares_its_fields_and_operations_in_their_order(Type launcher, string[] fields, string[] operations)
    {
        Assert.Equal(fields, launcher.GetFields(Declared).OrderBy(f => f.MetadataToken).Select(f => f.Name));
        Assert.Equal(operations, launcher.GetMembers(Declared).OfType<MethodBase>().OrderBy(m => m.MetadataToken).Select(m => m.Name));
        Assert.DoesNotContain(launcher.GetMethods(Declared), m => m.IsVirtual && m.GetBaseDefinition() == m);
    }
}

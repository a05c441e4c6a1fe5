// Made by tools/FillerGen: change the generator and run it again rather than editing this file.
public class Main
{
    public static void Run()
    {
        var c0 = new ClassE599D3F4();
        c0.MethodFD14008A();
        c0.MethodF2065431();
        c0.MethodACC20434();
        c0.MethodBE824474();

        var c1 = new ClassA2DB1181();
        c1.Method37080626();
        c1.Method1A0DE262();
        c1.Method64ED1FD7();

        var c2 = new Class034641F5();
        c2.Method7B425DCA();
        c2.Method72213CFF();
        c2.MethodFBC4D04D();

        var c3 = new Class1B939972();
        c3.MethodF363768F();
        c3.Method22692671();
        c3.MethodBBD6B636();
        c3.Method2FC34D3E();

        var c4 = new ClassBFA035F9();
        c4.MethodA1B3D92F();
        c4.Method1570BFCF();
        c4.Method1D48424A();
        c4.Method2D3AD22C();
        c4.Method42706A0A();

        var c5 = new Class74ED3255();
        c5.Method4255463A();
        c5.Method2FECD72A();
        c5.Method0D469610();
        c5.MethodB2ABCC26();
        c5.MethodD2A02090();

        var c6 = new Class2AEAB318();
        c6.Method0E963270();
        c6.Method1589C4FA();
        c6.MethodAAF84435();
        c6.MethodCE4DFB77();
        c6.Method028C66DD();
        c6.Method4BF1A204();

        var c7 = new ClassAF30CBB5();
        c7.MethodDED3A16D();
        c7.MethodA998D4A2();
        c7.Method0E72BD4B();
        c7.MethodCD21B5A3();
        c7.Method1EFDDB80();

        var c8 = new Class32810AC2();
        c8.MethodC08EC66F();
        c8.Method0C369273();
        c8.Method6F49ED08();
        c8.Method0F16DD20();
        c8.Method4BE683BF();
        c8.MethodEA46FB05();
        c8.Method54588882();

        var c9 = new Class96676B76();
        c9.Method144EC0D2();
        c9.MethodEE154B91();
        c9.Method3BF392AA();

        var c10 = new ClassDFCD1E94();
        c10.Method3151B170();
        c10.Method2F2B413E();
        c10.MethodFD867EFA();
        c10.Method8585E966();
        c10.MethodE819F648();
        c10.Method8DBBF400();
        c10.Method978CD022();

        var c11 = new Class228E0D3F();
        c11.Method0C2367F4();
        c11.Method651B587C();
        c11.Method536FACFA();
        c11.Method7673D96D();
        c11.Method3B80ABFF();

        var c12 = new ClassC1BF3752();
        c12.Method380E9371();
        c12.Method9810BEE6();
        c12.Method5A6F67E2();
        c12.MethodC369D06C();

        var c13 = new ClassB36F53A8();
        c13.MethodABF22B0E();
        c13.Method079A5967();
        c13.MethodC3C7166C();
        c13.Method12FAA215();

        var c14 = new Class72DD81C0();
        c14.MethodDFC61E92();
        c14.Method2D6A313F();
        c14.MethodF083B683();
        c14.MethodFDE7AAFD();
        c14.MethodE3EABBB1();
        c14.Method82910834();
        c14.Method981C5F1D();

        var c15 = new Class5100597E();
        c15.MethodAE54B7B4();
        c15.Method25C6C06C();
        c15.MethodA6297928();
        c15.Method0ACF3200();
        c15.Method43C6AC95();
        c15.Method8D7B0FC0();
        c15.Method55CE6194();

        var c16 = new ClassF4744575();
        c16.Method7FA8CD34();
        c16.Method2B6FFD7E();
        c16.Method35DCDACA();
        c16.Method27F7ECEA();
        c16.Method076C69B6();
        c16.Method8E0FF6E3();

        var c17 = new Class1EFF62A4();
        c17.MethodFD2BE854();
        c17.MethodBA3231DC();
        c17.MethodD9821C1D();
        c17.Method3A87AB15();

        var c18 = new ClassA27AA0EC();
        c18.MethodEE0AC252();
        c18.Method2F168414();
        c18.Method6ABE74CA();
        c18.MethodA453E1C7();

        var c19 = new ClassE954C8C2();
        c19.Method78D0C400();
        c19.Method48256D07();
        c19.Method4A3F526A();
        c19.Method95B6EC81();

        var c20 = new Class39493EB2();
        c20.MethodA60203AE();
        c20.Method98287634();
        c20.Method0702D23B();
        c20.MethodBA89AF9C();
        c20.Method25A1C405();
        c20.MethodC090D764();
        c20.Method44E35FF8();

        var c21 = new Class53DD974B();
        c21.MethodF5024D0A();
        c21.MethodE1A5F15F();
        c21.MethodBF2EE5D6();
        c21.Method9D6895F2();
        c21.MethodD3EBF48E();

        var c22 = new ClassEB668A59();
        c22.Method409BC92A();
        c22.Method04C8BE12();
        c22.Method3B95C092();

        var c23 = new Class98810F43();
        c23.Method0AD02109();
        c23.Method52F51559();
        c23.MethodD5373588();

        var c24 = new Class99D140A8();
        c24.Method06C63804();
        c24.Method67D73A82();
        c24.Method82565501();
        c24.Method61DC0AB8();

        var c25 = new ClassFEB58F4E();
        c25.Method36980788();
        c25.Method932B9E14();
        c25.Method656E034D();
        c25.MethodE812D620();
        c25.Method97B035BB();
        c25.Method4C67DE1F();

        var c26 = new Class7E9D2E65();
        c26.Method88F6559B();
        c26.Method9F415FAE();
        c26.MethodDABD9199();

        var c27 = new Class9EDDF52C();
        c27.Method65938581();
        c27.Method0E6E1AF7();
        c27.Method019F6198();
        c27.Method7E0DFAD6();
        c27.Method07EB4DD9();
        c27.Method04BE4F7D();
        c27.MethodE01D4340();

        var c28 = new Class8320212F();
        c28.Method39926A3C();
        c28.MethodB140E816();
        c28.MethodDA13F05E();
        c28.MethodC3B9438E();
        c28.MethodC1652EA5();

        var c29 = new Class0C052448();
        c29.MethodF0A12433();
        c29.MethodE0072042();
        c29.MethodAA90D184();

        var c30 = new Class80CFEC88();
        c30.Method15BE713E();
        c30.Method595477F7();
        c30.Method344C506A();
        c30.Method95B4268B();

        var c31 = new ClassFCF5D64A();
        c31.Method8966D957();
        c31.MethodA538F31E();
        c31.Method00F99DFD();
        c31.MethodDF2676B4();
        c31.Method669929DB();
        c31.Method42EED0F4();
        c31.MethodC4AB2E03();

        var c32 = new ClassB99E5FF0();
        c32.MethodA7E1F579();
        c32.MethodCE8AFD26();
        c32.Method260A35DA();

        var c33 = new Class38E23CE4();
        c33.Method011660E6();
        c33.Method27B8BFCD();
        c33.MethodBB0F2DBA();
        c33.Method1DB9801F();
        c33.MethodD370C8BA();
        c33.MethodEFDBC5FE();
        c33.Method08263BFD();

        var c34 = new ClassC2C10E93();
        c34.MethodBBF96E45();
        c34.MethodAE7907E2();
        c34.Method62657104();
        c34.Method72B4EFF5();
        c34.Method47093D90();
        c34.MethodF64A9626();

        var c35 = new Class0F18AAD4();
        c35.Method85FD2498();
        c35.Method07EAD3BC();
        c35.MethodBA2561A8();
        c35.Method7A5F7F9E();
        c35.Method273278DB();

        var c36 = new Class6EDD3021();
        c36.MethodF8B52CE0();
        c36.Method2E657C92();
        c36.Method4E88D77A();
        c36.Method7F53E599();
        c36.MethodAF3FDE07();

        var c37 = new Class98EFA2DA();
        c37.MethodF7F92282();
        c37.Method51028781();
        c37.Method6FF0025F();
        c37.Method106AA75A();
        c37.Method3C83EA7A();
        c37.Method03AE9612();

        var c38 = new ClassB376C3ED();
        c38.MethodDA2AF608();
        c38.MethodD3CF69DF();
        c38.Method937E5C0F();
        c38.Method3615A0CC();
        c38.Method511167FC();

        var c39 = new ClassBD685401();
        c39.Method5692C4EC();
        c39.Method1371DBF5();
        c39.Method0AF8A6DE();

        var c40 = new Class79BFABA5();
        c40.MethodB887EBB4();
        c40.Method52AF28D9();
        c40.Method812BFF53();

        var c41 = new Class905D22AC();
        c41.MethodB547AB39();
        c41.Method35C1755B();
        c41.Method53464291();
        c41.Method9F7AD187();
        c41.Method5BCE6784();
        c41.MethodB48EE287();

        var c42 = new ClassEF72D119();
        c42.MethodC5342FDD();
        c42.MethodAD40887D();
        c42.Method7594FA97();
        c42.MethodACD02C7F();

        var c43 = new Class759F351C();
        c43.Method75D690F1();
        c43.Method5BA3260C();
        c43.Method7796A948();
        c43.MethodB031C067();
        c43.Method027CB6DE();
        c43.Method15BEC698();

        var c44 = new Class98D0036B();
        c44.Method6D12F66C();
        c44.Method0FC9441F();
        c44.MethodCF053FD3();
        c44.MethodBE0603C9();
        c44.MethodECD62941();

        var c45 = new Class84AFD570();
        c45.MethodC7985689();
        c45.Method685E2E54();
        c45.Method7442CFEC();
        c45.MethodA8E83862();

        var c46 = new Class181D17F1();
        c46.MethodD373D40F();
        c46.Method0943B237();
        c46.MethodD42EF57F();

        var c47 = new ClassA5028C09();
        c47.MethodF0D3218D();
        c47.MethodE9C6F340();
        c47.Method147961CA();
        c47.Method1AC1DB0F();
        c47.Method90B3951C();

        var c48 = new Class775491FD();
        c48.MethodFEC17F35();
        c48.MethodEB3CE66F();
        c48.Method24CD8573();
        c48.Method837F9546();
        c48.Method1D28754E();
        c48.Method6F301E40();

        var c49 = new Class5E2755A2();
        c49.MethodC8195D49();
        c49.Method2772E44F();
        c49.MethodE43C808E();

        var c50 = new ClassC6AE2EA5();
        c50.Method22DEFAA6();
        c50.MethodB3759C55();
        c50.Method4EDD23E4();
        c50.Method6E9325A8();

        var c51 = new ClassEDCCC3EC();
        c51.Method5B2B4072();
        c51.Method48F5380C();
        c51.Method24512862();
        c51.Method2C10CE7B();
        c51.Method8C55EF2F();

        var c52 = new ClassFB66C9C9();
        c52.Method50DF7DB2();
        c52.Method8CECD7CD();
        c52.Method3B318F65();
        c52.Method0B01C29A();
        c52.MethodF173FB13();
        c52.Method80A93ACC();
        c52.Method769BCB33();

        var c53 = new ClassC6FEDA71();
        c53.Method22B0B82B();
        c53.MethodC6010533();
        c53.Method359E590A();
        c53.MethodD1D699C5();
        c53.Method47F1F0E9();

        var c54 = new ClassBED7C5AC();
        c54.Method4E62A250();
        c54.MethodBD30252A();
        c54.MethodB7F6A978();
        c54.MethodBF8BFB34();
        c54.Method080E39C1();
        c54.Method0EF33B5E();
        c54.MethodB44B4646();

        var c55 = new ClassEECD156C();
        c55.Method9EA43528();
        c55.Method5A0063D4();
        c55.Method6C35C8BE();
        c55.Method6C49DCA8();

        var c56 = new ClassE8BB920A();
        c56.Method04350B10();
        c56.Method3DC487CD();
        c56.MethodE75B8DB5();
        c56.MethodE317D352();
        c56.MethodD92CC1FE();
        c56.Method2E0B5A07();

        var c57 = new Class8D9E071E();
        c57.Method363BAA1C();
        c57.Method9AACBDA9();
        c57.Method70D25CC7();
        c57.Method01076EAF();
        c57.MethodAFE1C90D();
        c57.Method83F1D388();
        c57.MethodBE1B6EE6();

        var c58 = new Class13217CF3();
        c58.Method528222BF();
        c58.MethodE3A7C278();
        c58.Method3BA7ACA1();

        var c59 = new ClassD58FC779();
        c59.MethodB0FDB313();
        c59.Method49D8CC11();
        c59.Method37DEDE7F();
        c59.Method522B8074();
        c59.MethodADAB3340();
        c59.Method2E2A276C();
        c59.Method51E07D5E();

        var c60 = new Class4354EE50();
        c60.Method258866A0();
        c60.MethodC91EA149();
        c60.MethodF3969D82();
        c60.Method277D6FBC();

        var c61 = new ClassBC15256F();
        c61.Method2EF99A5A();
        c61.MethodCB57FC26();
        c61.MethodC9A57819();

        var c62 = new ClassB55D81C6();
        c62.MethodD098F167();
        c62.Method195D5396();
        c62.Method6A8BB2D6();
        c62.Method77047346();
        c62.Method8D625CDF();

        var c63 = new Class548FB7A2();
        c63.Method5AA1387A();
        c63.Method955B8340();
        c63.Method3E525433();
        c63.Method5A55B03E();
        c63.MethodA2EDE8E5();
        c63.Method6B3FC28A();
        c63.Method0CBF943C();

        var c64 = new Class50C57E1B();
        c64.MethodF1480280();
        c64.Method8E13EA19();
        c64.MethodFAB44320();

        var c65 = new ClassCDA8AF3D();
        c65.Method68D9E530();
        c65.Method4015A5EA();
        c65.Method6755BC38();
        c65.Method5952F24E();
        c65.Method944C7F5A();
        c65.Method8F95F49E();

        var c66 = new ClassF7315ACC();
        c66.Method973919B1();
        c66.Method23FA6B99();
        c66.Method3EBBAF5C();
        c66.Method31858F6D();
        c66.MethodBE7D892B();

        var c67 = new Class4FA766CC();
        c67.Method85D037A9();
        c67.MethodFB7757DD();
        c67.Method9F0345E1();
        c67.MethodB685D61D();
        c67.Method0279FA57();
        c67.Method9606AFDD();

        var c68 = new Class22212C15();
        c68.Method61B48C19();
        c68.Method78A512BB();
        c68.Method059759E1();
        c68.Method807BD09D();
        c68.Method19173755();
        c68.Method121FEEAD();
        c68.Method667618F2();

        var c69 = new Class3814494E();
        c69.Method74D036C4();
        c69.MethodEDE16A3E();
        c69.Method0368F679();
        c69.Method42AC4218();

        var c70 = new Class647F95A5();
        c70.MethodFA445E06();
        c70.Method93E52FD1();
        c70.MethodB1692A6C();
        c70.MethodCCC89218();
        c70.Method7151C5D7();
        c70.Method1BB07B9E();

        var c71 = new ClassF8F1CE32();
        c71.Method38D9AC9A();
        c71.Method1329099C();
        c71.Method572C463F();
        c71.MethodC193DA27();
        c71.Method496ACA94();
        c71.Method30FEA12C();
        c71.Method690058F7();

        var c72 = new Class418BDADA();
        c72.MethodDEE85709();
        c72.Method00B607E0();
        c72.MethodE59BEB3A();

        var c73 = new Class4AAA5FD2();
        c73.Method6247F9F1();
        c73.Method73EB6514();
        c73.MethodD34C4FEC();
        c73.Method0BBFD21B();
        c73.MethodE3C66E14();
        c73.Method7E2BEC86();
        c73.MethodE18A3313();

        var c74 = new ClassCE698B6C();
        c74.Method2402E492();
        c74.Method451095BF();
        c74.MethodB94D9C6E();

        var c75 = new ClassC8E7748A();
        c75.MethodBEFB0F81();
        c75.MethodF9DDFE7E();
        c75.Method9CC9AB19();
        c75.Method0213E7B1();
        c75.Method27382C39();

        var c76 = new Class1F545EE4();
        c76.Method698F1328();
        c76.MethodB3E19FE5();
        c76.MethodC8682885();
        c76.MethodFCBD8DDC();
        c76.Method8F8B5D2C();
        c76.Method7C3ABC02();

        var c77 = new Class7A6791C6();
        c77.Method4DECB5A6();
        c77.MethodFF9587CE();
        c77.Method403A4FC3();
        c77.MethodC7EC7F65();
        c77.Method5BC4585A();
        c77.MethodD5D23567();
        c77.MethodFEDD6E51();

        var c78 = new Class26BF33FD();
        c78.MethodB4E98D09();
        c78.Method62775304();
        c78.Method191124BF();
        c78.MethodD8B8C9F6();
        c78.MethodE29B6975();
        c78.Method1681305B();

        var c79 = new ClassFB1BAC17();
        c79.Method751A7766();
        c79.Method85EAF6D3();
        c79.Method677916C5();
        c79.MethodCFB60E38();
        c79.Method7ED92600();
        c79.Method2A74B5DD();

        var c80 = new ClassD27E3A85();
        c80.Method164DA917();
        c80.MethodB8E631A7();
        c80.MethodE97FA175();
        c80.Method910A43FC();
        c80.MethodA7E62C67();
        c80.Method439AEBE2();

        var c81 = new Class62561215();
        c81.MethodB355885C();
        c81.Method05787C76();
        c81.Method812174C0();
        c81.Method3EEEE0EA();
        c81.Method37C69035();

        var c82 = new Class65C448A0();
        c82.Method8B230ABD();
        c82.MethodED67CD52();
        c82.Method0A4DD663();
        c82.Method218F7708();
        c82.MethodE2C6512F();
        c82.MethodC2EEE3CC();
        c82.Method851A9738();

        var c83 = new ClassC21C9713();
        c83.Method7413ECA5();
        c83.MethodB2098375();
        c83.Method3BF9B838();
        c83.Method26E91D9D();
        c83.MethodB8D8DAC4();
        c83.Method89F2AAEF();

        var c84 = new Class7A43D623();
        c84.MethodA5C17ED4();
        c84.MethodA44F649C();
        c84.Method40C4F5F4();
        c84.Method7A1EF1C6();
        c84.MethodBA7AF4E2();
        c84.MethodD89ABC99();

        var c85 = new Class449DC647();
        c85.MethodAEB2DB20();
        c85.Method1885B786();
        c85.Method3EC52AA2();
        c85.MethodD96A7401();
        c85.MethodF73C8E12();

        var c86 = new ClassEE729572();
        c86.Method4106562E();
        c86.MethodECA18B83();
        c86.Method714D91B6();
        c86.Method5E544CF1();

        var c87 = new ClassBFB1342F();
        c87.Method33833505();
        c87.Method68B7C02D();
        c87.Method600433CC();
        c87.MethodB3E34E23();
        c87.Method5806449F();
        c87.Method1255CE81();

        var c88 = new ClassCE4CB830();
        c88.MethodA190B4FB();
        c88.Method538B5DEB();
        c88.Method8556A6A7();
        c88.MethodB171EF07();
        c88.MethodDC434826();
        c88.Method0262F3F1();
        c88.MethodACE9CFAD();

        var c89 = new Class3484C48B();
        c89.Method764C2FB3();
        c89.MethodC058958B();
        c89.Method94B52E94();
        c89.Method34C9B35E();
        c89.MethodD39BAB6E();
        c89.Method7D914811();

        var c90 = new ClassFA39A44F();
        c90.Method8CAFD7B1();
        c90.Method0BEDB440();
        c90.MethodEBC8C558();
        c90.MethodE04C4399();

        var c91 = new Class14A08D5A();
        c91.MethodAA20880C();
        c91.Method11297316();
        c91.Method73FFDEDA();
        c91.Method8F3DE59C();

        var c92 = new ClassC862ABAD();
        c92.Method2D23B791();
        c92.MethodE791886F();
        c92.Method753A04DD();
        c92.Method8657F357();
        c92.Method9AA5BC33();
        c92.Method7DD2CAD2();
        c92.MethodF61B961F();

        var c93 = new ClassBA1E2024();
        c93.Method8D34FA58();
        c93.MethodEB2B6CD2();
        c93.Method8897F525();

        var c94 = new ClassB4B065A1();
        c94.MethodEE778DBC();
        c94.Method884F838D();
        c94.Method6A39ED6C();
        c94.MethodE4B3D8F6();
        c94.Method0DEBFD09();

        var c95 = new ClassAE822CE7();
        c95.Method96AD2AE0();
        c95.Method34E6C1B5();
        c95.Method43932D0B();
        c95.Method919E0025();
        c95.MethodCEA3E356();
        c95.Method096EDE97();

        var c96 = new ClassBD1359A1();
        c96.Method672B2015();
        c96.Method1D0530B9();
        c96.Method26019C8D();
        c96.Method9E647732();
        c96.Method4D5DF78D();
        c96.MethodB94CC8E0();

        var c97 = new Class195D0DB9();
        c97.MethodE02BD09B();
        c97.MethodA1CE9D3E();
        c97.Method6EF6A2BF();
        c97.MethodC3064249();
        c97.MethodDE8925DE();

        var c98 = new Class46514C3E();
        c98.Method2F72E9CB();
        c98.Method6BF4FBB2();
        c98.MethodD571B076();
        c98.MethodF9605684();
        c98.Method566EED28();

        var c99 = new ClassE24D3CDA();
        c99.Method0A09AC53();
        c99.Method7CE8B18E();
        c99.Method4E5CF59A();

        var c100 = new ClassD5483F4A();
        c100.Method14C3DAE5();
        c100.MethodBF6BCC37();
        c100.Method98D6F162();
        c100.Method9807AD5D();

        var c101 = new Class66E64AC8();
        c101.Method9F41815C();
        c101.Method775D0259();
        c101.Method0D93A75A();

        var c102 = new Class81CC2740();
        c102.Method0B5081D8();
        c102.Method070213F0();
        c102.Method91E3CF60();

        var c103 = new ClassD31BC5A0();
        c103.MethodF09E20A6();
        c103.Method489CFC87();
        c103.Method1C16EB28();

        var c104 = new Class9E7B88BF();
        c104.Method7B409D91();
        c104.Method8EAAA88C();
        c104.MethodFC16BEDF();
        c104.Method6B776BBF();

        var c105 = new Class4B92F2AC();
        c105.MethodFF069765();
        c105.MethodA54CDA7C();
        c105.MethodF4982693();
        c105.MethodFC190831();
        c105.Method5F05C06C();

        var c106 = new Class4DB32348();
        c106.MethodB69A651E();
        c106.MethodB87D8217();
        c106.MethodF032AE2A();
        c106.MethodCAF4E9EF();

        var c107 = new ClassE7A4ECCB();
        c107.Method4510BE33();
        c107.MethodC21B2020();
        c107.MethodA534318B();

        var c108 = new Class8B1C291E();
        c108.Method10825397();
        c108.Method3779B0FC();
        c108.MethodB6496044();
        c108.MethodEF911993();
        c108.Method013E1FB8();
        c108.MethodF88CBDFF();
        c108.Method753FD595();

        var c109 = new ClassFB86CEE4();
        c109.MethodD15C4E10();
        c109.Method391D30FA();
        c109.MethodF745F572();
        c109.Method16862EBE();
        c109.MethodBED91C63();
        c109.Method9E8BC932();
        c109.Method01CA321D();

        var c110 = new ClassC28505EA();
        c110.Method18B10D27();
        c110.MethodB246F152();
        c110.MethodED5C582F();
        c110.MethodA9CDC8D2();

        var c111 = new ClassE3F773E3();
        c111.MethodFA8C3D4B();
        c111.Method5E908033();
        c111.Method1D6DC8E2();
        c111.MethodF2A6D207();
        c111.Method4AC2BD3E();
        c111.Method1BEC3156();
        c111.Method269AB053();

        var c112 = new Class78BD43B8();
        c112.MethodACD3F432();
        c112.MethodC1904886();
        c112.Method64BE6D9F();
        c112.MethodE14673A8();
        c112.Method061C2CD2();
        c112.MethodE06C8C7E();

        var c113 = new Class2F35C8D9();
        c113.MethodA6C63D24();
        c113.Method9FC32279();
        c113.MethodD743DF02();

        var c114 = new Class3B64BF43();
        c114.Method534389DE();
        c114.MethodC4A5F900();
        c114.MethodD0C41B09();

        var c115 = new Class1E5E935D();
        c115.Method9C504595();
        c115.MethodF6B571B0();
        c115.Method793FA236();
        c115.MethodC7E61C1D();
        c115.MethodB0573C7A();

        var c116 = new ClassE25334B9();
        c116.Method46D5036A();
        c116.MethodA8144D70();
        c116.Method4DA51715();
        c116.Method4E0E0381();
        c116.MethodFCB07897();
        c116.Method4273AB89();
        c116.Method4B2B321B();

        var c117 = new Class9B364F30();
        c117.MethodE3191153();
        c117.Method80DAEBE8();
        c117.Method9A29261B();

        var c118 = new ClassD5F4DCE8();
        c118.Method299DD600();
        c118.Method01168BA5();
        c118.Method3853F0B9();
        c118.MethodC307D50B();
        c118.MethodC732AF3C();

        var c119 = new Class19049A38();
        c119.MethodB4273FEC();
        c119.Method1E00DE73();
        c119.MethodB09844E1();
        c119.MethodC23150E3();
        c119.MethodE6BB9759();
        c119.Method18278642();
        c119.MethodCF3417E0();

        var c120 = new Class0FAE9D49();
        c120.MethodB8E34C3C();
        c120.Method46043389();
        c120.Method8EC09BF8();
        c120.MethodE4AB7E6B();
        c120.MethodDAA5BD02();
        c120.MethodBC18E648();
        c120.MethodF4FE29D2();

        var c121 = new ClassC2472DCC();
        c121.Method59CA2295();
        c121.MethodC2324A95();
        c121.MethodC258B004();

        var c122 = new ClassAB47978C();
        c122.Method397136B8();
        c122.Method51FEEF9D();
        c122.MethodE7D621BF();

        var c123 = new ClassB81E0302();
        c123.MethodC21CEEA3();
        c123.Method72DB46ED();
        c123.Method64F68D87();

        var c124 = new Class5ED06914();
        c124.Method9F67122A();
        c124.Method59AF2B56();
        c124.Method69F00C52();
        c124.Method57FB43E4();
        c124.Method81C57423();
        c124.MethodB181CD4A();

        var c125 = new ClassD638C6A4();
        c125.Method67D69537();
        c125.Method9C75A2C8();
        c125.Method2BFF6E6C();
        c125.MethodC5094BE1();
        c125.MethodD0809F29();
        c125.MethodFE33E35C();

        var c126 = new ClassA9A75581();
        c126.MethodB4557E97();
        c126.Method0667CC4A();
        c126.Method6FD4DCB8();
        c126.Method92C61768();
        c126.MethodADFE3403();
        c126.MethodAC49095D();

        var c127 = new ClassF3E8B1CB();
        c127.Method01040A4C();
        c127.Method3319C730();
        c127.MethodAC17C99B();
        c127.Method20E732AE();
        c127.MethodBDAF1E8E();

        var c128 = new Class04EDC88A();
        c128.MethodE25A0CA8();
        c128.MethodD5BF8064();
        c128.Method7DF92782();
        c128.Method182B1B83();
        c128.MethodE6620C9E();
        c128.Method1DEF225B();

        var c129 = new Class7933E572();
        c129.Method3EBCE79B();
        c129.Method7E490E89();
        c129.Method4D9BB859();

        var c130 = new Class02D6DBF7();
        c130.MethodED89FDC5();
        c130.Method515883B0();
        c130.Method2311E379();
        c130.Method00F1F993();
        c130.Method0CAEE8BD();
        c130.Method081112D3();

        var c131 = new Class44FE7BF5();
        c131.Method0DC9762C();
        c131.Method364ECDFC();
        c131.Method1B726E0A();
        c131.MethodEEA0EFF7();
        c131.Method75BB64AF();

        var c132 = new Class950C7302();
        c132.MethodFEE947E9();
        c132.Method098760DF();
        c132.Method3863F741();
        c132.MethodA75993F3();
        c132.MethodA9FA9D71();

        var c133 = new Class1763C2FF();
        c133.Method0A4D4BBA();
        c133.MethodF7BF2071();
        c133.MethodE2B2C5CF();
        c133.Method8F6ED6B1();

        var c134 = new ClassC9A66526();
        c134.Method9F09EAD0();
        c134.Method3F827515();
        c134.Method8B0B6F09();

        var c135 = new Class219F4741();
        c135.Method5130C198();
        c135.MethodA33BEBC2();
        c135.MethodF59C14D0();

        var c136 = new ClassB14BA1B3();
        c136.Method18FAD279();
        c136.Method88845710();
        c136.MethodFABEB171();
        c136.Method7A7F8D76();
        c136.Method59D4B120();
        c136.Method0B56256E();
        c136.Method043BFBA4();

        var c137 = new Class3236C5DC();
        c137.Method9B496455();
        c137.Method6313B24F();
        c137.Method67C0CA2F();
        c137.Method58C59F9C();

        var c138 = new Class52CDD377();
        c138.MethodFC851730();
        c138.MethodE44755AC();
        c138.MethodEDB08889();
        c138.MethodF72E8F3B();
        c138.MethodDE5F600C();

        var c139 = new Class7DDFBDBE();
        c139.Method0F774A74();
        c139.MethodA0944F58();
        c139.MethodBC60E251();
        c139.Method433F73A6();

        var c140 = new ClassAADC2CAB();
        c140.Method05819281();
        c140.Method5B85B29A();
        c140.Method270E914B();
        c140.Method069C1BD5();
        c140.Method0F24C3E7();
        c140.MethodAF339CF5();

        var c141 = new Class421EFC7C();
        c141.MethodDDFA22F9();
        c141.Method98CC6551();
        c141.Method0750A1A6();
        c141.MethodDDC9E94A();
        c141.Method5D528B62();
        c141.Method2990F143();

        var c142 = new ClassE0A869C2();
        c142.Method5EF989EE();
        c142.Method254B0A92();
        c142.Method9AFFEA1B();

        var c143 = new Class5551500D();
        c143.Method4F309522();
        c143.MethodCA16E029();
        c143.Method3860D654();
        c143.Method91D55D1A();

        var c144 = new ClassBE0D788F();
        c144.MethodFD9F9ED6();
        c144.MethodAF09940B();
        c144.Method3DA64C85();
        c144.Method342BE712();
        c144.Method84FABD7A();
        c144.MethodD880C08D();

        var c145 = new ClassFFA03168();
        c145.Method66E20305();
        c145.Method9580EF9D();
        c145.Method9134F3E0();
        c145.Method575F054C();
        c145.Method850B037F();
        c145.Method417FEE08();
        c145.Method8E4211AC();

        var c146 = new Class719F7D1E();
        c146.MethodFAADF861();
        c146.Method3999AAE4();
        c146.Method5D13A31B();
        c146.MethodB8B039FC();
        c146.Method9668A514();
        c146.Method7FE25BC3();
        c146.MethodDB20B3A5();

        var c147 = new Class7D490C9C();
        c147.Method289563C3();
        c147.MethodD67D3239();
        c147.MethodEB55D7D9();
        c147.Method8779A3EF();
        c147.MethodAC0180A2();
        c147.Method1D7C30EE();

        var c148 = new ClassE06DAB54();
        c148.MethodE6ABC288();
        c148.Method6DCD677F();
        c148.Method0BCC025D();
        c148.Method898468BD();

        var c149 = new Class3C3765C0();
        c149.MethodDB37B6AC();
        c149.MethodEF42824B();
        c149.Method99F5BF12();
        c149.Method0A94FCE8();
        c149.MethodB86873CD();
        c149.Method623D509E();

        var c150 = new ClassD2790E85();
        c150.MethodE2B839EE();
        c150.MethodDEE0FB96();
        c150.Method750C94A5();
        c150.MethodA899E6A3();

        var c151 = new Class35C19FDF();
        c151.Method7A5C352C();
        c151.Method4A8756AB();
        c151.Method1A25CC26();
        c151.Method3C0EFE68();
        c151.Method2E595CA4();
        c151.Method0504D0A9();
        c151.MethodF798A339();

        var c152 = new Class21A3C385();
        c152.MethodBA1C962C();
        c152.Method69D369DC();
        c152.Method4E2B40A0();
        c152.Method6511A65D();
        c152.Method52034F5E();
        c152.Method91177454();
        c152.MethodF8DE7867();

        var c153 = new Class2EBF7862();
        c153.Method355ED6EA();
        c153.Method8C7CA625();
        c153.MethodC567DF4F();
        c153.MethodECEE8B53();
        c153.Method7AF99C40();
        c153.Method76B8D1E5();

        var c154 = new ClassFCA6291A();
        c154.Method8A591E17();
        c154.MethodE4E99C68();
        c154.MethodD0E04EF1();
        c154.MethodF614C5B3();

        var c155 = new Class934D6E15();
        c155.MethodEE9C55F3();
        c155.MethodDD179C61();
        c155.Method691C722D();
        c155.MethodE2515A7A();
        c155.Method171B3E16();
        c155.Method978679A1();
        c155.Method1448557B();

        var c156 = new ClassA772D8EE();
        c156.Method869FA5AC();
        c156.Method5F5E724D();
        c156.Method3853C1B0();
        c156.MethodB3DB4275();
        c156.MethodB20A3DE1();
        c156.Method8BC0B8BC();

        var c157 = new Class64E97A19();
        c157.Method11F06182();
        c157.Method0C8D4DF2();
        c157.MethodBC7A0C17();

        var c158 = new ClassE6B83AE4();
        c158.Method5445D04A();
        c158.MethodFDCD196D();
        c158.Method7EB36152();
        c158.MethodF4647D75();
        c158.Method8D1719AF();
        c158.MethodFA95564A();
        c158.Method09E1A449();

        var c159 = new ClassAB0CE203();
        c159.MethodF80DBE22();
        c159.Method9F644471();
        c159.MethodF2FEAC6D();
        c159.Method58A30585();
        c159.Method5CADA18E();
        c159.MethodA7C538D6();

        var c160 = new Class865CEBBD();
        c160.Method3BE33F86();
        c160.Method8E66F6BB();
        c160.Method31DCC48D();
        c160.MethodD40135F9();
        c160.MethodD417D127();
        c160.MethodEFF96704();

        var c161 = new ClassA04A5EB1();
        c161.Method3AA569E3();
        c161.Method13349181();
        c161.Method0021AFA5();
        c161.Method100B8AD9();
        c161.Method95FD9986();
        c161.Method00FCC365();

        var c162 = new Class843FFFD7();
        c162.Method2CABD108();
        c162.Method6C703514();
        c162.Method86C3D62B();
        c162.Method0B227A31();
        c162.Method201A4CBD();

        var c163 = new Class0DFF16C7();
        c163.MethodF49DFBF8();
        c163.Method42FC4846();
        c163.MethodE56ABC8B();
        c163.MethodA4B0B545();
        c163.MethodC74A209F();
        c163.MethodC24F1428();

        var c164 = new ClassB279B404();
        c164.Method39793E03();
        c164.Method74FBFA78();
        c164.MethodF409DBD5();
        c164.MethodA72A76D9();

        var c165 = new ClassD693EB5A();
        c165.MethodBAB0BC7D();
        c165.Method41DB0FE9();
        c165.MethodEE5EB321();
        c165.MethodF37FAC9D();
        c165.MethodAE7BAE9D();
        c165.Method5A386263();
        c165.Method8B51CD4B();

        var c166 = new Class205E8811();
        c166.Method01A3A0AB();
        c166.MethodF269A1E7();
        c166.Method780E10FC();
        c166.Method9B5BA5D2();
        c166.Method46DFADB3();

        var c167 = new ClassCF5CD754();
        c167.MethodF97A4794();
        c167.Method07DA2E21();
        c167.Method590C8948();

        var c168 = new Class59A57C72();
        c168.MethodCD244F8C();
        c168.MethodF9C441E1();
        c168.Method7350E8A6();
        c168.Method60DF76E7();
        c168.Method757208FD();

        var c169 = new Class6E72EB9E();
        c169.Method124B81CE();
        c169.MethodC5F63F27();
        c169.MethodE5818384();

        var c170 = new Class62BE3D50();
        c170.Method21397AD2();
        c170.Method605F2FEE();
        c170.Method5AB2DDC7();
        c170.Method106DDC91();
        c170.MethodB695AF1A();
        c170.MethodFCB1DF1A();
        c170.MethodE6AE0B26();

        var c171 = new Class4ADEB669();
        c171.Method4B41D250();
        c171.Method092620F4();
        c171.MethodBBBF0A33();
        c171.Method47F75A5E();

        var c172 = new Class1E82BFEB();
        c172.MethodF640F23E();
        c172.MethodDB2B05B7();
        c172.Method1905BCA0();
        c172.Method123BB4C7();
        c172.MethodE41736FE();
        c172.MethodEB000164();
        c172.Method4038C8A1();

        var c173 = new Class7E46E6BD();
        c173.MethodCE54DE2D();
        c173.MethodF873FDA2();
        c173.MethodC356049E();
        c173.Method9B1AFC08();

        var c174 = new Class51EBA6FB();
        c174.Method531B3A58();
        c174.Method6F510394();
        c174.Method6C2BBBA3();
        c174.Method2F4A416C();
        c174.Method130A0105();
        c174.MethodCDEA307E();

        var c175 = new ClassC0862068();
        c175.MethodF416FDA2();
        c175.Method2911E974();
        c175.MethodCE31C2D1();
        c175.MethodE600677B();

        var c176 = new Class71318510();
        c176.MethodAF89F93C();
        c176.Method17684240();
        c176.MethodE3341033();
        c176.Method8027B0A2();
        c176.Method20F2003C();

        var c177 = new Class5A45DB97();
        c177.Method11B37AA0();
        c177.MethodE5EEE869();
        c177.Method58C49AD8();
        c177.Method48621C37();

        var c178 = new ClassEDA8690F();
        c178.Method896BD92E();
        c178.Method92E23FD7();
        c178.MethodF046BB61();
        c178.Method682CA266();
        c178.Method7ED4552C();

        var c179 = new ClassD7D844D5();
        c179.Method70669252();
        c179.Method40CE8202();
        c179.MethodBEA0EE6B();
        c179.MethodE7113C2E();
        c179.Method02366B68();

        var c180 = new Class7B9DCC72();
        c180.MethodC1AE315F();
        c180.Method28C76F9B();
        c180.Method033CBF5A();
        c180.MethodACEB40EF();
        c180.MethodEB465A08();
        c180.Method517F018B();
        c180.MethodF016ED00();

        var c181 = new Class3CA6C977();
        c181.Method2497D623();
        c181.Method410DE24A();
        c181.MethodAB10EA64();

        var c182 = new Class001092F7();
        c182.Method02168D37();
        c182.Method34D47A11();
        c182.MethodF86257D4();
        c182.MethodA3D3E431();
        c182.Method8BE95522();
        c182.Method10007FCE();
        c182.Method1F93AA56();

        var c183 = new Class63C25CA8();
        c183.Method7A09FC1B();
        c183.MethodDA0C9585();
        c183.Method486851AC();

        var c184 = new ClassB2F3ADC6();
        c184.Method846CF7E8();
        c184.Method5A81570C();
        c184.Method46B0DCF0();

        var c185 = new Class1555F1A9();
        c185.MethodFEE27BF3();
        c185.Method53BE5A7C();
        c185.Method115BF10A();
        c185.Method34AA8D94();

        var c186 = new ClassECE6B485();
        c186.Method5005FDCC();
        c186.MethodF0F172A1();
        c186.MethodD7BFD6BD();
        c186.MethodA324E45E();
        c186.Method36AD2DC4();
        c186.Method82B83236();
        c186.MethodDB21150F();

        var c187 = new ClassDEB895C1();
        c187.MethodDFA9BA2C();
        c187.MethodF018A435();
        c187.MethodCB96F5DB();

        var c188 = new ClassFD93A32C();
        c188.Method42258C6F();
        c188.Method82AD2D8B();
        c188.Method2A870A1B();
        c188.Method6E3F71A4();

        var c189 = new Class85C2E1E6();
        c189.Method75E6A10C();
        c189.MethodF6EDD3FF();
        c189.Method30C2D2B4();
        c189.Method7890AF76();
        c189.Method36B42207();
        c189.Method2BB19CA1();
        c189.Method3F5A85A7();

        var c190 = new Class6D98DB79();
        c190.Method73E8A43B();
        c190.Method4E7CCEC2();
        c190.Method9B7474F0();
        c190.Method32B38E38();

        var c191 = new Class1ACFA4EF();
        c191.Method0BF3F3AC();
        c191.Method6DF0566A();
        c191.Method02772C2F();
        c191.Method99730EE7();
        c191.Method760FCBE7();
        c191.Method470B9021();
        c191.Method5F6AFC2B();

        var c192 = new Class45825444();
        c192.Method39BE1859();
        c192.Method5AD8E9D3();
        c192.MethodCB94E201();
        c192.Method59AC18C1();
        c192.MethodD1C5AF64();
        c192.Method61D57C79();

        var c193 = new Class2A25213A();
        c193.MethodFD84151B();
        c193.MethodC5C3C0E3();
        c193.Method55A18F56();
        c193.Method17FD2F05();

        var c194 = new Class771677CB();
        c194.MethodFF9E13D0();
        c194.Method109DE2F0();
        c194.Method955A4899();
        c194.MethodBD97AA1A();

        var c195 = new Class70FB6A9F();
        c195.MethodE33743EB();
        c195.Method29C94D01();
        c195.Method70C0CB94();
        c195.Method8BCDB684();

        var c196 = new Class98ABFF54();
        c196.Method31ABE14F();
        c196.Method4FB2F219();
        c196.Method7D2A2947();
        c196.Method4B0D86E6();
        c196.Method0F1B0E0D();

        var c197 = new ClassA4F49E02();
        c197.Method2F3E0A04();
        c197.Method31AE7CBB();
        c197.MethodB5C6ABC0();
        c197.Method9E75193D();
        c197.MethodF7F4EF1A();
        c197.MethodE8222585();

        var c198 = new ClassC2773641();
        c198.Method153D7373();
        c198.Method2C42E2D6();
        c198.MethodC85A919E();
        c198.Method36160130();
        c198.Method5CCEF667();
        c198.Method69FDEFC9();

        var c199 = new Class59392F88();
        c199.Method10B5781A();
        c199.MethodD37A15B9();
        c199.MethodB3A3E285();

        var c200 = new ClassA212D868();
        c200.MethodD046FA60();
        c200.Method4103D511();
        c200.Method24D22890();

        var c201 = new ClassEA0696D7();
        c201.MethodDDE47D0F();
        c201.Method1C034927();
        c201.MethodF92547B6();
        c201.MethodD09DBBC0();

        var c202 = new Class6CC9A7C5();
        c202.MethodA6E2AB70();
        c202.Method4A44AFFF();
        c202.MethodAFEB5D2B();
        c202.MethodA6D3719D();
        c202.Method483BB781();

        var c203 = new ClassC2145699();
        c203.Method711EFC5D();
        c203.Method20985EFB();
        c203.MethodA3A13E90();
        c203.Method9C368010();
        c203.Method42C638EA();
        c203.Method46F122DC();
        c203.Method708C8A3B();

        var c204 = new ClassC5A2A11A();
        c204.Method992FE326();
        c204.Method24CB94BE();
        c204.Method77412094();
        c204.Method2F0DFD74();

        var c205 = new Class979C7A43();
        c205.Method6C91B20B();
        c205.Method95005497();
        c205.Method783292AA();
        c205.Method157463B1();
        c205.Method69ECD70D();
        c205.Method84DC7731();

        var c206 = new ClassA0704C98();
        c206.Method8ACFFA3E();
        c206.Method7A101FE5();
        c206.MethodB6F9E298();

        var c207 = new ClassDBD172BE();
        c207.Method186C6197();
        c207.MethodCA21B461();
        c207.MethodAFCE42A2();
        c207.Method3DB90531();
        c207.MethodCFCE3B9D();
        c207.MethodC5F20DD2();

        var c208 = new ClassE66CE3B1();
        c208.Method9566A8B0();
        c208.Method6CA9C14D();
        c208.Method2D5F7081();
        c208.MethodC473D6DA();
        c208.MethodF8B0D04E();
        c208.MethodB7133393();

        var c209 = new Class7B16E697();
        c209.MethodDBBECF42();
        c209.MethodE7E33433();
        c209.MethodDD69EA56();
        c209.MethodC1DC5B47();
        c209.Method9DE1F909();
        c209.MethodCBB8A00F();

        var c210 = new Class1FD1285B();
        c210.MethodCA87BDA9();
        c210.Method32B86181();
        c210.Method882EE344();

        var c211 = new Class9D7ADAC1();
        c211.MethodC3EE8B5D();
        c211.MethodF77615DC();
        c211.MethodDB02116E();
        c211.MethodA95F29B8();

        var c212 = new Class10D437D4();
        c212.Method9BAF0F0D();
        c212.Method2B12528A();
        c212.MethodD52DE1A5();

        var c213 = new ClassEA60D5FF();
        c213.Method1E8B75F2();
        c213.Method5AB6A49F();
        c213.Method4508D355();
        c213.MethodA85340F4();
        c213.MethodBD8DE5D0();

        var c214 = new ClassF02C16D3();
        c214.Method292601C0();
        c214.MethodF7EEDB28();
        c214.Method64A46306();
        c214.Method97B75AD9();
        c214.Method085F12A1();
        c214.MethodA038AC55();

        var c215 = new Class8632E780();
        c215.Method4CA614B1();
        c215.MethodECE672AD();
        c215.Method93CD5058();
        c215.MethodB4DABD0C();

        var c216 = new Class097B69B3();
        c216.Method26A75989();
        c216.Method24D34524();
        c216.Method28307E59();

        var c217 = new Class6C164C18();
        c217.Method51C3F394();
        c217.MethodC9CC4F23();
        c217.MethodE2283C41();
        c217.Method97137946();

        var c218 = new Class39F9B8F3();
        c218.MethodC1CCADD1();
        c218.MethodAA216808();
        c218.Method97B0492A();

        var c219 = new ClassE7C95D3B();
        c219.MethodB01AE322();
        c219.MethodFB6E7312();
        c219.Method9565B6B9();
        c219.Method3013C166();
        c219.Method41493D04();
        c219.Method54ACCA71();

        var c220 = new ClassE48AD9C6();
        c220.Method6A7DF1B6();
        c220.Method5CEEE4CF();
        c220.Method6EB5E352();
        c220.Method56D9FB10();
        c220.Method788F8FED();

        var c221 = new Class83039797();
        c221.Method89434300();
        c221.MethodDE85A654();
        c221.MethodD919E86D();
        c221.MethodEE0C98E7();
        c221.MethodFBA03283();
        c221.MethodC63246B6();
        c221.Method40868B20();

        var c222 = new Class151CDB51();
        c222.MethodD1FC4B9B();
        c222.Method8A4A9CBE();
        c222.Method51FB9D1B();
        c222.Method97D2D9F6();
        c222.MethodBAA0E268();
        c222.MethodD1FB8CA4();
        c222.Method70F4D21D();

        var c223 = new ClassBFF5FF57();
        c223.Method627117F5();
        c223.MethodC9C7CB1A();
        c223.Method41EC0701();
        c223.Method9C745139();

        var c224 = new Class8F1B33B5();
        c224.MethodF78F60DF();
        c224.Method00FAE162();
        c224.Method00CDFDBF();
        c224.MethodFE1E7F1D();
        c224.Method52364002();
        c224.MethodEAA3121D();
        c224.Method56A7168F();

        var c225 = new Class664D2E95();
        c225.MethodB829C9CD();
        c225.Method175A4C4F();
        c225.Method89CD2174();
        c225.Method25B09E60();
        c225.Method4F850C85();
        c225.MethodDCF78E61();

        var c226 = new Class1A21A853();
        c226.Method813AC512();
        c226.MethodA915DE3B();
        c226.MethodBA5C79D2();
        c226.MethodA463108B();
        c226.MethodC6568742();
        c226.Method788F5741();
        c226.MethodE5D952E1();

        var c227 = new ClassB7F328D0();
        c227.MethodD0BF8E73();
        c227.MethodF123721C();
        c227.MethodFA9F039F();
        c227.Method0F51B1A8();
        c227.MethodD17251CC();
        c227.MethodFD5F176C();
        c227.Method5A37AACE();

        var c228 = new Class12B649B1();
        c228.Method6BE260FB();
        c228.Method713122A8();
        c228.MethodEB877E92();
        c228.Method47EDBD8B();

        var c229 = new ClassD673A46B();
        c229.Method8D7E5D49();
        c229.Method0DA1D5A9();
        c229.MethodAF7526B3();
        c229.Method971AECF6();

        var c230 = new Class289A78B7();
        c230.MethodCF033B19();
        c230.Method2C81916A();
        c230.MethodBA8FCDE0();
        c230.MethodA71F55E2();
        c230.Method719C08A2();
        c230.MethodDDBF50DA();
        c230.Method44CAAAD3();

        var c231 = new ClassCF3BE78B();
        c231.Method0A368679();
        c231.MethodF3DE982F();
        c231.Method9F3D4700();
        c231.MethodE5B0F353();

        var c232 = new Class8749C4E9();
        c232.Method09CF6284();
        c232.Method0887DC23();
        c232.Method084043CE();
        c232.Method1EB17FDB();
        c232.Method2AE0E0E8();
        c232.Method52B48815();

        var c233 = new Class7B4D527D();
        c233.Method040C1928();
        c233.Method77E99086();
        c233.Method893DD270();
        c233.Method18C844E1();
        c233.Method94F50690();
        c233.Method1CB118B5();

        var c234 = new Class9DC646FD();
        c234.Method949F1BDE();
        c234.Method61912CD2();
        c234.MethodC03BAD40();

        var c235 = new Class40A46BA3();
        c235.MethodDB44006C();
        c235.MethodA83B9F45();
        c235.Method821EBFA4();

        var c236 = new ClassE05FDA5F();
        c236.MethodA428650C();
        c236.Method8EB2D524();
        c236.Method96F41D8B();
        c236.MethodAA9A6C64();
        c236.MethodE060DC24();
        c236.MethodF6A16CD1();
        c236.MethodB7EC804A();

        var c237 = new Class24E99210();
        c237.Method85096B48();
        c237.MethodF05DD7F1();
        c237.MethodF418CBDC();
        c237.Method11AC0E13();

        var c238 = new Class7625D077();
        c238.MethodE1A2A4B9();
        c238.Method136EAB13();
        c238.Method35E24BE3();
        c238.MethodD4E17379();
        c238.MethodEFBD53F9();

        var c239 = new Class4B68624C();
        c239.MethodD1A0B138();
        c239.MethodB3DEE381();
        c239.MethodC0A48D56();
        c239.Method604C8B25();

        var c240 = new Class0E5FB2A5();
        c240.MethodFCF17AD3();
        c240.MethodBDAF0445();
        c240.MethodA60CDCFA();
        c240.MethodD979B6D4();
        c240.Method2BCD4301();

        var c241 = new ClassCF958B45();
        c241.Method99CC44B9();
        c241.MethodE554A41D();
        c241.Method1C605D54();
        c241.MethodD7EC4A1B();
        c241.Method9FAE8267();
        c241.Method8F2B9932();
        c241.Method9FFFC48F();

        var c242 = new ClassE57B1312();
        c242.MethodE16BC519();
        c242.Method9E932C76();
        c242.Method66229E70();
        c242.Method2FB33D90();
        c242.Method9422AB29();

        var c243 = new Class61B10E07();
        c243.Method52AB2866();
        c243.Method993F0744();
        c243.Method60C64F23();

        var c244 = new Class2CFC75F8();
        c244.Method771843A9();
        c244.Method885745AF();
        c244.Method3D9E3314();
        c244.Method72D73FD5();

        var c245 = new Class9F7AEF1F();
        c245.MethodF810DD9A();
        c245.Method57D9264C();
        c245.Method8355B937();
        c245.MethodC18EF296();
        c245.Method57779A75();
        c245.Method50E50A17();

        var c246 = new Class3FDAA4EC();
        c246.Method9C3325EE();
        c246.MethodCB340B0E();
        c246.MethodDC8827F1();
        c246.Method019EA1D7();

        var c247 = new ClassB0C1A8B6();
        c247.MethodB359350C();
        c247.Method11667125();
        c247.Method92181FC1();

        var c248 = new Class45441383();
        c248.Method91D9F278();
        c248.Method59F8E759();
        c248.Method5760FB72();
        c248.Method8827128B();
        c248.Method019C29B1();

        var c249 = new Class51AED074();
        c249.Method5C0FC7E9();
        c249.Method4305A092();
        c249.Method0C3BF5BC();
        c249.MethodF96F3E27();
        c249.Method2AE5CDEB();
        c249.MethodAD7B50B1();

        var c250 = new ClassDEA03603();
        c250.MethodDF4492AB();
        c250.Method85C3C8C3();
        c250.Method01E73529();
        c250.Method98495ED5();
        c250.Method67ACA932();
        c250.Method02F21604();
        c250.MethodB9A22DB8();

        var c251 = new Class3B5C4BBE();
        c251.Method6A6A362A();
        c251.MethodD37BC85D();
        c251.MethodEBD9B250();

        var c252 = new ClassB018C941();
        c252.MethodA12E5FE0();
        c252.Method4ECDBF95();
        c252.Method599AFF05();

        var c253 = new Class7B43CA32();
        c253.Method66066486();
        c253.Method6E502571();
        c253.Method85D9F9AB();
        c253.Method27E2A69D();
        c253.MethodF31596CA();

        var c254 = new Class20123C9D();
        c254.Method0D6BBED8();
        c254.MethodD93AD262();
        c254.Method14B597B5();
        c254.Method94C08B7B();
        c254.MethodFDCB9F6A();
        c254.Method3C5280C7();

        var c255 = new Class8BDCBD5A();
        c255.Method6A1B5B1C();
        c255.Method4A5D377E();
        c255.MethodD09E5CA0();
        c255.Method3AA7BBDE();
        c255.Method2A4B23A1();

        var c256 = new Class3D72A345();
        c256.Method23B8617D();
        c256.Method81401FD4();
        c256.Method6323FB66();
        c256.Method887D9CA5();
        c256.Method0BC88E52();

        var c257 = new Class9769460F();
        c257.Method40E34968();
        c257.Method12B5EE11();
        c257.Method8923E1D7();

        var c258 = new Class9560C21F();
        c258.Method314DCB14();
        c258.MethodF2EFCD00();
        c258.Method26C1B242();
        c258.MethodA84D405A();
        c258.Method1EE9FC01();
        c258.Method5F592F1F();

        var c259 = new ClassE966D838();
        c259.MethodFD44D01A();
        c259.Method56109692();
        c259.Method3D58667E();
        c259.MethodECEF6AFA();
        c259.MethodA065CF6B();
        c259.Method0EE344D5();

        var c260 = new ClassC9B5E7B2();
        c260.Method478A8B67();
        c260.Method4361C998();
        c260.Method44FC67D4();
        c260.Method744AB981();
        c260.Method77F2304B();
        c260.Method0B256B2F();
        c260.Method8E806E3D();

        var c261 = new Class56C5DA98();
        c261.Method3B26C1B9();
        c261.MethodF8E16F58();
        c261.Method6CA440D2();
        c261.Method92A9B0F9();

        var c262 = new ClassD0F83C61();
        c262.MethodB2DD09E6();
        c262.MethodDA394AF0();
        c262.Method94C9D0EB();

        var c263 = new Class99DBBBAE();
        c263.MethodE6437D95();
        c263.MethodB913D1A9();
        c263.Method8A7D1BC5();

        var c264 = new Class40F1EF6C();
        c264.Method1E7CC988();
        c264.Method677A7A4F();
        c264.MethodCBD6FF2A();

        var c265 = new Class6EF0619F();
        c265.Method5607D216();
        c265.Method3DDEB186();
        c265.Method0F02472B();
        c265.Method429AACEF();

        var c266 = new ClassBE2B00CD();
        c266.Method2D179A14();
        c266.Method761290F6();
        c266.Method7012DDB5();
        c266.MethodE92CABF6();
        c266.Method90A75C18();
        c266.Method72667F12();

        var c267 = new Class314F82F3();
        c267.Method17516B63();
        c267.Method1294CA66();
        c267.Method3708DC26();
        c267.Method03A23964();
        c267.MethodE578DCB2();

        var c268 = new Class611E3C43();
        c268.Method0B5E060A();
        c268.MethodE86F55E6();
        c268.MethodE5867D1B();
        c268.MethodBAB0ACDA();
        c268.MethodC9A6C911();
        c268.Method0D41EDCF();
        c268.MethodCD8554C8();

        var c269 = new Class2A29EF47();
        c269.Method5D8BB0C1();
        c269.Method92A80AB9();
        c269.Method25C945C9();

        var c270 = new ClassC38015CA();
        c270.MethodDC84E89E();
        c270.Method7B9E80CF();
        c270.MethodE0AC25FD();
        c270.Method29617F7D();
        c270.MethodB676CD93();

        var c271 = new Class1CD39266();
        c271.Method58793FCF();
        c271.MethodF29ADA34();
        c271.Method522C0808();

        var c272 = new ClassAF94072E();
        c272.MethodF6A1DC11();
        c272.Method8562F737();
        c272.MethodE04F9DCA();
        c272.Method30C7316D();
        c272.Method3CA1E07E();
        c272.Method2DD3FF0A();

        var c273 = new Class3978AD7B();
        c273.Method417D1C9D();
        c273.Method3E862E55();
        c273.Method056EC194();
        c273.Method6901CD2E();
        c273.MethodD0DB2C1D();
        c273.Method5A87BD66();
        c273.Method088D6E08();

        var c274 = new Class6426F08B();
        c274.Method910F8C88();
        c274.MethodFB7F5897();
        c274.Method83031E5B();

        var c275 = new ClassC13DA6EE();
        c275.Method3E5BC386();
        c275.MethodF9864D0D();
        c275.MethodCA51D4F8();

        var c276 = new Class6BF60E61();
        c276.Method3B29E1BD();
        c276.Method2E87A373();
        c276.Method097BC16F();

        var c277 = new ClassEF1467C7();
        c277.Method121431A2();
        c277.Method21780055();
        c277.Method19760C79();
        c277.MethodE793CD26();
        c277.Method10547D6F();

        var c278 = new ClassC41AA86D();
        c278.MethodDC4F4928();
        c278.MethodF04DCDFB();
        c278.MethodDF1705B0();
        c278.Method48533E5D();
        c278.MethodF4EEC22B();

        var c279 = new Class23312F77();
        c279.MethodE287CCD3();
        c279.Method4FA0F102();
        c279.Method18535B67();

        var c280 = new ClassF0C6370A();
        c280.MethodFA715C02();
        c280.MethodAB6A7267();
        c280.MethodE71D253B();
        c280.Method3BF0B3BF();
        c280.MethodAA2A2AB3();
        c280.MethodCF5A837E();
        c280.Method81B1DBA1();

        var c281 = new Class88A21610();
        c281.Method0AC3E2B4();
        c281.Method1F5BE35E();
        c281.MethodD8C16EC8();
        c281.MethodB39027EE();

        var c282 = new Class5255D9A5();
        c282.MethodB506A0CB();
        c282.Method4E27E937();
        c282.MethodC3B796A5();
        c282.MethodAA2B00AA();

        var c283 = new ClassA43B3E51();
        c283.MethodBFABF6A9();
        c283.Method405E894C();
        c283.MethodE6DF6026();
        c283.Method764EF517();
        c283.MethodCD4A1C63();

        var c284 = new ClassED0E572A();
        c284.MethodE2BA9528();
        c284.Method99F73FF3();
        c284.Method7916ABAC();
        c284.Method34809AAE();

        var c285 = new Class240869CC();
        c285.Method82330AAF();
        c285.MethodE1FC4504();
        c285.MethodAB0949CA();

        var c286 = new Class2572C025();
        c286.Method17A63BF1();
        c286.Method1CC4FD1A();
        c286.MethodD4852EB3();
        c286.MethodB13E2A0B();
        c286.Method8CEC31E7();

        var c287 = new Class88854F96();
        c287.Method0D3BCCF2();
        c287.MethodCD8EEFC3();
        c287.MethodD1861291();
        c287.MethodC9540674();
        c287.Method7E8423AF();

        var c288 = new Class33D13AF1();
        c288.Method731E2450();
        c288.Method81EE7106();
        c288.Method2E4AC11A();
        c288.MethodF4856CF6();
        c288.Method54C072E4();
        c288.Method052A3D28();
        c288.Method6C574E32();

        var c289 = new ClassDA0C39D8();
        c289.MethodDF60A43A();
        c289.Method050B6F12();
        c289.MethodCA8F3241();
        c289.Method3B4E0453();

        var c290 = new Class0D24C941();
        c290.Method1738B491();
        c290.MethodFFADA575();
        c290.Method0255B279();
        c290.Method6ADAF24E();

        var c291 = new ClassA18C1F8E();
        c291.Method9BAB11F1();
        c291.Method43F03930();
        c291.Method40B6A699();
        c291.Method52EC1921();
        c291.Method0C256CBC();

        var c292 = new Class39EE6769();
        c292.MethodCE3BB836();
        c292.Method9231B2D7();
        c292.MethodF4B2F5C8();
        c292.Method52517278();
        c292.Method57A47C21();
        c292.MethodD25AA50B();
        c292.Method8FBD2373();

        var c293 = new Class8371153E();
        c293.MethodDB274C2B();
        c293.Method1FB81D7E();
        c293.MethodC75FB826();
        c293.MethodF92390F0();
        c293.Method5FE547BB();

        var c294 = new Class62C36BC9();
        c294.MethodDBC304CC();
        c294.MethodAA7DD30A();
        c294.MethodEA9E52D8();

        var c295 = new Class9674B349();
        c295.MethodBB90FBDC();
        c295.Method9CD102B8();
        c295.Method37EA8E4D();
        c295.Method0C933D44();
        c295.MethodFDC76E63();
        c295.MethodDC8310C2();
        c295.MethodB74A8D39();

        var c296 = new Class59B00B53();
        c296.Method8B0E88C3();
        c296.Method5C0ACCB5();
        c296.MethodB4DE761B();
        c296.MethodDF8F12B9();
        c296.Method1855D233();
        c296.Method7C57D0C7();
        c296.Method6363998D();

        var c297 = new Class0AEAFC51();
        c297.MethodF510B9F9();
        c297.Method1CA2B316();
        c297.Method8F692C52();
        c297.Method5C233ADF();

        var c298 = new Class4022D0B9();
        c298.MethodD9C9BE2A();
        c298.Method21D63ADC();
        c298.Method6DBBA15E();
        c298.Method51614F81();
        c298.Method7AD749C9();
        c298.MethodA43BF32D();

        var c299 = new Class7292FA80();
        c299.MethodD803C40F();
        c299.MethodD86F93F2();
        c299.Method20DA66AD();
        c299.Method37BB9857();
        c299.MethodC1DDBA7D();

        var c300 = new Class876AFF9F();
        c300.Method7C6C3EC2();
        c300.Method9F3A2D7B();
        c300.Method549DBB93();

        var c301 = new ClassA5C817BB();
        c301.Method872F2607();
        c301.MethodA31E081A();
        c301.MethodB22C3854();
        c301.Method4C5A12A4();

        var c302 = new Class1FD03AFB();
        c302.Method7CE6A813();
        c302.Method4D996E99();
        c302.Method5C99BD68();
        c302.Method61C1A31C();

        var c303 = new Class4B8EEA13();
        c303.Method1CE2F286();
        c303.Method8D856F01();
        c303.MethodE5673E52();
        c303.Method4AA1B7F2();
        c303.MethodEE177B7D();

        var c304 = new ClassB41ABFD7();
        c304.MethodA4CA0BE4();
        c304.Method089ABFED();
        c304.Method9C81CE7B();
        c304.Method66217BCD();
        c304.MethodBEAF4846();

        var c305 = new ClassF4C52057();
        c305.Method2E17550C();
        c305.Method701BF34D();
        c305.MethodACE1A4A7();
        c305.MethodE6FB88B7();

        var c306 = new Class03CB36CF();
        c306.Method401F803A();
        c306.MethodF21A683C();
        c306.Method2338C82C();
        c306.Method06C910AB();
        c306.Method70F3DFDE();
        c306.Method56947278();

        var c307 = new Class7D24A0EC();
        c307.MethodC40275C2();
        c307.Method31BC6893();
        c307.Method245F238E();
        c307.Method712EFE24();
        c307.Method38E12D52();

        var c308 = new Class989D3F42();
        c308.Method6FBCF43F();
        c308.Method36E00889();
        c308.MethodFC3E48BE();
        c308.Method432E2575();

        var c309 = new Class5FE41F8F();
        c309.MethodDBA86CC3();
        c309.Method559484FD();
        c309.Method2C3AC3FD();

        var c310 = new Class54A93EA1();
        c310.MethodEC4183F5();
        c310.Method8181BAA9();
        c310.Method3F617794();

        var c311 = new ClassDD71FE01();
        c311.Method618D58E9();
        c311.MethodF67121F0();
        c311.Method895B726E();
        c311.Method1BA8053F();
        c311.Method6A6D905A();

        var c312 = new Class2D0A6AAA();
        c312.Method7FB5F333();
        c312.Method92E07324();
        c312.MethodB5018A31();
        c312.Method14F2C599();
        c312.Method4EC400B5();
        c312.MethodBE9C56AF();

        var c313 = new ClassF7BCEA72();
        c313.MethodF2409B27();
        c313.Method7CFE4D96();
        c313.Method0DA1C0DD();
        c313.Method07A6F44C();
        c313.MethodB0EEBCCF();
        c313.Method3AAB5156();
        c313.MethodA7213182();

        var c314 = new ClassAEAAD028();
        c314.Method9222FEA9();
        c314.Method421EDFB8();
        c314.Method0683A240();
        c314.MethodABCD4096();
        c314.Method12222EE7();

        var c315 = new Class86CD29D0();
        c315.MethodC4F4BC6D();
        c315.Method53FA7AAA();
        c315.Method0B10030C();
        c315.Method2205F9CB();
        c315.Method4360AB03();

        var c316 = new ClassC03F5692();
        c316.Method06D8B0CB();
        c316.Method1116FF9B();
        c316.Method7EA7AAA5();
        c316.Method4BA899D4();
        c316.Method52F10EB9();
        c316.Method00C3550A();

        var c317 = new Class15733406();
        c317.MethodE43F2554();
        c317.Method991AF715();
        c317.Method1E144FCE();
        c317.Method37EC8393();
        c317.Method9F30EED7();
        c317.MethodB3FF8217();
        c317.Method0B832148();

        var c318 = new Class212801CD();
        c318.MethodD5C88CA9();
        c318.Method18253DAB();
        c318.Method11D74D43();
        c318.Method4A0566CF();
        c318.MethodCF7058FB();

        var c319 = new ClassAF9FEAB9();
        c319.Method225F5484();
        c319.Method6E294861();
        c319.Method03A969E2();
        c319.Method0E1A2250();

        var c320 = new ClassBF61714C();
        c320.Method67666555();
        c320.Method8D83DBC9();
        c320.MethodCF4601D3();
        c320.Method67B75B1E();
        c320.Method2CAF2412();
        c320.MethodA8031B2E();
        c320.Method567271C8();

        var c321 = new Class3DB0E03F();
        c321.MethodAD7BA917();
        c321.MethodC122BE2C();
        c321.Method946B323C();
        c321.Method6BE48A25();

        var c322 = new Class43B79039();
        c322.Method668A867B();
        c322.Method52AE7933();
        c322.MethodD3F4FDCA();
        c322.MethodBFF83566();
        c322.Method2B48256C();

        var c323 = new ClassEBB17D29();
        c323.Method5DA2B223();
        c323.Method6A32FB1A();
        c323.Method70F9DED3();
        c323.Method7B08CA95();
        c323.Method7EA5810F();

        var c324 = new Class157070D8();
        c324.Method6F3E6C6C();
        c324.MethodDF988F2A();
        c324.Method4AADE987();
        c324.Method8FC73F00();

        var c325 = new Class3B80F2A8();
        c325.Method3A6CD0AB();
        c325.MethodCC0BFE03();
        c325.Method1C9E7C8E();
        c325.Method13B7F886();
        c325.MethodCEEBAAAC();

        var c326 = new Class5B15DCDA();
        c326.Method85BB43A6();
        c326.Method58D7FA39();
        c326.MethodE29D284B();
        c326.Method82C5E11F();
        c326.MethodCFA86723();
        c326.Method0BBF6F4B();

        var c327 = new Class911FB553();
        c327.Method18509E9C();
        c327.Method569C6409();
        c327.Method2CC8718F();

        var c328 = new Class2D999C21();
        c328.Method16C65A15();
        c328.MethodB1F65CD3();
        c328.Method128E2A61();
        c328.Method5CE3285E();
        c328.MethodBA44B5EE();

        var c329 = new Class1B735AFA();
        c329.Method7C91DB55();
        c329.MethodD3D821F8();
        c329.MethodD1BD5003();
        c329.Method81344F4D();
        c329.Method13AF80F7();
        c329.Method2B0C7F10();
        c329.MethodE24AE315();

        var c330 = new Class482F4D15();
        c330.MethodB0E8E9EC();
        c330.MethodC8482B65();
        c330.Method4241DAE2();

        var c331 = new ClassA01F8C9B();
        c331.MethodEEA2A9A1();
        c331.Method024A8700();
        c331.MethodFF08CC6A();
        c331.Method0BC3CA8B();

        var c332 = new Class528ECE19();
        c332.MethodB0B8B31D();
        c332.MethodBCA3FE7A();
        c332.Method45D52F22();
        c332.Method32A604D4();
        c332.MethodD0B1DFD1();

        var c333 = new ClassE322150F();
        c333.Method97132D42();
        c333.Method63238414();
        c333.Method93131AD0();
        c333.MethodE2091F1D();
        c333.Method7A0EBF9B();
        c333.MethodE64EAE53();
        c333.Method1D457FA5();

        var c334 = new Class2E1979EB();
        c334.Method0A6DE738();
        c334.Method8AFE3D74();
        c334.Method215A3222();
        c334.Method62AA339B();
        c334.Method9C7BE54F();
        c334.Method4192416E();
        c334.MethodE0835117();

        var c335 = new Class87553072();
        c335.Method6691511E();
        c335.Method1E0D8638();
        c335.MethodE587029C();
        c335.MethodE4E55A09();
        c335.MethodCB3DA2E4();
        c335.Method3688F78A();
        c335.MethodE474A004();

        var c336 = new Class6089096D();
        c336.MethodF56A7956();
        c336.MethodC1652350();
        c336.Method7FE6FADB();
        c336.Method076936A8();
        c336.MethodD6546A84();
        c336.Method78C8353C();

        var c337 = new Class832A3316();
        c337.Method043D2F30();
        c337.MethodC56B4589();
        c337.Method18E05CBB();
        c337.Method9E85795B();
        c337.Method81FDCAE2();

        var c338 = new ClassD637DED4();
        c338.Method1BAE8689();
        c338.Method531455BF();
        c338.MethodC5C7D493();

        var c339 = new Class0AEF652C();
        c339.MethodEA10DAB7();
        c339.MethodB64B6F06();
        c339.MethodE8BBDE58();
        c339.Method79E6BB2D();
        c339.MethodB8E2A286();
        c339.Method965C761F();
        c339.Method5B54A63E();

        var c340 = new Class64380D28();
        c340.Method6C93EE59();
        c340.Method3EE7B299();
        c340.MethodCDB0AC66();

        var c341 = new ClassE3F55E54();
        c341.Method095C41E6();
        c341.Method9929DEDB();
        c341.MethodFF6D81A7();

        var c342 = new ClassACC04211();
        c342.MethodD046FC16();
        c342.MethodB4E212B4();
        c342.MethodD394CAB1();
        c342.MethodE0115481();

        var c343 = new ClassAADE11E9();
        c343.Method1A94CD4A();
        c343.MethodD7E24353();
        c343.Method56D71209();
        c343.Method96041877();
        c343.MethodF1722691();
        c343.Method33B22B8F();
        c343.MethodEFFFF6A3();

        var c344 = new ClassB8B07E8D();
        c344.Method4FD3986F();
        c344.Method709963CB();
        c344.MethodF24CB4FA();
        c344.Method62BD7CAB();
        c344.MethodE3513E30();
        c344.MethodBC9ED044();
        c344.MethodBF8091E4();

        var c345 = new Class4D39FF52();
        c345.MethodF941B45D();
        c345.Method3A0A5D94();
        c345.Method7CAF96E1();
        c345.Method20850C2B();
        c345.MethodDCB627DD();
        c345.Method859B5F95();
        c345.MethodD2B57DAC();

        var c346 = new Class777B52D8();
        c346.MethodADFC738E();
        c346.Method1D8DF5FC();
        c346.Method798FCDDC();

        var c347 = new Class227DD38E();
        c347.MethodC2F73EB0();
        c347.Method7FD93FB7();
        c347.MethodD330ACD4();
        c347.Method9FC15253();
        c347.MethodA76E2360();
        c347.Method30E265FA();
        c347.Method491F466E();

        var c348 = new Class5AF724F1();
        c348.MethodA06C8EEB();
        c348.MethodA931E52C();
        c348.Method5F55DB66();
        c348.Method9F231071();
        c348.Method8E7CD595();
        c348.Method2CDEFCDE();

        var c349 = new Class0DEDA56B();
        c349.MethodDA745062();
        c349.MethodA4873C83();
        c349.MethodF74F7F1A();
        c349.MethodE7E4B2E5();
        c349.MethodA7E6DAF1();

        var c350 = new ClassA7763186();
        c350.Method157FE22D();
        c350.Method5D89A0A1();
        c350.Method6AA27E7E();
        c350.Method27724ACD();
        c350.Method70B5AFB1();
        c350.Method404ADB04();
        c350.Method75C6BFC3();

        var c351 = new Class5A7EA1B3();
        c351.Method2EAF1EEB();
        c351.MethodD6433B5D();
        c351.Method9A30077E();
        c351.Method47975B49();

        var c352 = new Class2E5BFC28();
        c352.MethodC03FB191();
        c352.Method06A23093();
        c352.Method4C1875F1();
        c352.Method95363EB1();
        c352.Method2B628ED5();
        c352.Method44ED8DC9();
        c352.Method0DA1B8AA();

        var c353 = new ClassE059980E();
        c353.MethodD2D6923E();
        c353.Method97401253();
        c353.Method6778EC35();
        c353.Method1C1F4C52();

        var c354 = new Class97E9718B();
        c354.MethodFED22AB4();
        c354.Method5DBE572A();
        c354.Method4A5A6D4F();

        var c355 = new Class5CB02A1B();
        c355.Method4B16D518();
        c355.Method92B3ECF1();
        c355.Method9A33C976();
        c355.Method864C3C12();

        var c356 = new ClassC9182852();
        c356.MethodB70CADF1();
        c356.Method47CA29E0();
        c356.MethodFB84BAE0();

        var c357 = new ClassEF1A89A9();
        c357.Method7CC2261A();
        c357.Method1ECA29A9();
        c357.MethodC06BA3B4();
        c357.MethodD6D9CF7E();
        c357.MethodCC461C32();

        var c358 = new Class3F4099E8();
        c358.Method470362AB();
        c358.Method7CB8C2CE();
        c358.Method71A6A655();
        c358.MethodC7825F74();
        c358.Method49A197CE();
        c358.Method4354A68E();
        c358.MethodA67A63FB();

        var c359 = new ClassB03FF654();
        c359.Method2B34032D();
        c359.MethodC525899A();
        c359.Method006D44D0();
        c359.Method12354D6D();
        c359.MethodE0AC7BB5();
        c359.Method9C561509();

        var c360 = new ClassA3694DF0();
        c360.Method34282412();
        c360.Method3F59BD4D();
        c360.Method4E6C8BD1();
        c360.Method8A00EF3A();
        c360.Method987B9031();
        c360.MethodA7D760DF();

        var c361 = new ClassE7C4E781();
        c361.MethodD7529905();
        c361.Method97164C27();
        c361.Method43BFC07C();
        c361.Method7EB65118();
        c361.MethodAC29A4BB();
        c361.Method3929BBFB();

        var c362 = new Class17AEB49B();
        c362.MethodCC7B8A51();
        c362.Method72D83628();
        c362.MethodF625016A();
        c362.MethodABB95144();
        c362.MethodAE698E1B();
        c362.MethodDE83EC12();

        var c363 = new ClassF45F1015();
        c363.MethodBE77F7A1();
        c363.MethodC2F62653();
        c363.MethodF983CAA6();
        c363.MethodE6B3C933();
        c363.Method7B64B2F4();

        var c364 = new Class3AC677F6();
        c364.Method7C566E92();
        c364.MethodE6268C00();
        c364.MethodFCB89EF4();
        c364.Method682643A7();
        c364.Method33BB7914();
        c364.Method606460B1();

        var c365 = new Class649E55B7();
        c365.Method0E240A73();
        c365.Method7FED9ED5();
        c365.Method6A7EF0D9();
        c365.MethodC929013A();
        c365.MethodFAA14430();
        c365.Method333A1EC0();

        var c366 = new ClassEEE6B578();
        c366.Method35784DFB();
        c366.MethodAEEC754A();
        c366.Method1DA5E093();
        c366.Method20ABFD86();
        c366.Method7778B7BF();
        c366.Method06F79BDE();

        var c367 = new Class19AC3462();
        c367.MethodC9F19635();
        c367.MethodC633EF6D();
        c367.Method076725B0();

        var c368 = new Class6713690A();
        c368.Method6FFECE97();
        c368.MethodD90D9D85();
        c368.MethodD52EC2D1();
        c368.Method0FC63420();
        c368.Method82C04615();
        c368.MethodFA573D34();
        c368.Method78B28270();

        var c369 = new Class7EB3D5E0();
        c369.Method2248DADC();
        c369.MethodC4DDACF3();
        c369.Method660C6F81();
        c369.MethodA722F583();
        c369.MethodF1590F4D();

        var c370 = new Class83417EB6();
        c370.Method829D40C3();
        c370.Method0D690AE6();
        c370.Method59C21ADD();
        c370.Method727E36C3();

        var c371 = new Class883BFE04();
        c371.Method64B677C1();
        c371.Method1C0F358B();
        c371.MethodC9CDDBC1();
        c371.Method403B784A();

        var c372 = new Class57BE305C();
        c372.MethodCFEED1CF();
        c372.Method92E6D0CE();
        c372.MethodC6D5A3D3();
        c372.MethodB25B9E0F();
        c372.MethodAD20991B();
        c372.MethodE4B9DA23();
        c372.MethodE0F3D7C5();

        var c373 = new ClassF0FF2ED0();
        c373.Method29D4835D();
        c373.MethodC4D836F0();
        c373.MethodA4D86D42();
        c373.MethodEEAA2D64();
        c373.Method9BF9BCC6();
        c373.MethodD29E9368();

        var c374 = new Class36D85A15();
        c374.Method6F0F7FED();
        c374.MethodE27EE61A();
        c374.Method6F958D45();

        var c375 = new Class88AC2775();
        c375.Method59A57E99();
        c375.MethodEDFB1334();
        c375.Method63FAF298();
        c375.Method7A50693F();
        c375.Method9CDFB3BD();

        var c376 = new Class8D2C8FC3();
        c376.MethodE0ABD5D8();
        c376.Method30648098();
        c376.Method86D78572();
        c376.MethodB8D09613();
        c376.Method8EDCFE72();
        c376.Method7E9BCCF6();

        var c377 = new Class3DCC0E21();
        c377.MethodCCC6D0D4();
        c377.MethodC44AAD72();
        c377.Method3F8107A2();

        var c378 = new Class7C5322E5();
        c378.Method96F883DC();
        c378.Method713DE3B0();
        c378.Method09A0BA78();
        c378.Method212B51A5();
        c378.Method1A098DAF();
        c378.Method387F346B();
        c378.Method1050CEE2();

        var c379 = new Class6CD1796B();
        c379.Method14ED1563();
        c379.Method5AACE8E3();
        c379.Method636D38EB();
        c379.MethodF2C91BD4();
        c379.MethodFDC019CF();
        c379.Method3DB81975();

        var c380 = new ClassE6BFCC49();
        c380.MethodEA50ABB5();
        c380.MethodCBB7CA2B();
        c380.Method7573618B();
        c380.Method06A848DD();
        c380.Method96169DAE();
        c380.Method2AA845D3();
        c380.MethodD37ADDD7();

        var c381 = new ClassEF2FA7BE();
        c381.Method90ACC0B9();
        c381.Method08CC7382();
        c381.MethodC32D422F();
        c381.MethodFBE544CC();
        c381.Method1471124F();
        c381.Method8F8E276B();
        c381.MethodE1CB1A8C();

        var c382 = new Class5BBD7CF8();
        c382.Method30DF48D1();
        c382.Method331D5201();
        c382.MethodF166BA32();
        c382.MethodA3F02291();
        c382.Method802C7558();

        var c383 = new Class9B5A9562();
        c383.Method460E7334();
        c383.Method2410A28E();
        c383.Method0E9A30BF();
        c383.Method8D1C5B74();

        var c384 = new Class6486FFA4();
        c384.Method9758EB68();
        c384.MethodD77CEF69();
        c384.Method4C38E12C();
        c384.MethodEA49559A();
        c384.Method519017CF();
        c384.MethodB3698485();

        var c385 = new Class2EA0D620();
        c385.Method762F9A48();
        c385.MethodB11B6929();
        c385.Method0A2A624B();

        var c386 = new Class061DBD21();
        c386.Method21614131();
        c386.Method9A455845();
        c386.Method4C4F9895();
        c386.MethodF9EC80BB();

        var c387 = new ClassE28B2E95();
        c387.MethodE6203836();
        c387.MethodC6EFD649();
        c387.Method38511F86();

        var c388 = new Class66669A28();
        c388.Method5E98171C();
        c388.Method8C7A37FB();
        c388.MethodCE27412A();
        c388.MethodB63C598F();
        c388.Method27D7C66F();

        var c389 = new Class1C6FE282();
        c389.Method85E5ABB9();
        c389.MethodA148EE33();
        c389.Method7208AF08();
        c389.Method844A282C();
        c389.Method821C5982();
        c389.Method162C2144();

        var c390 = new ClassDF6F8C99();
        c390.Method686258F6();
        c390.Method08B2102D();
        c390.Method9ED3BF48();

        var c391 = new Class00276297();
        c391.Method11CFCBB7();
        c391.Method0F72E4A2();
        c391.Method9C5AE020();
        c391.Method716AC0F7();
        c391.Method198E33BC();
        c391.MethodD1213750();
        c391.MethodC1BBB2D5();

        var c392 = new ClassA0CDD072();
        c392.Method878A3E7E();
        c392.Method53C449E1();
        c392.Method29F82F9D();
        c392.Method2D5F0ED3();
        c392.Method5904BBCF();
        c392.Method5B68360A();

        var c393 = new Class983AC111();
        c393.Method814BEC72();
        c393.MethodB2E27DB1();
        c393.Method32697C27();
        c393.MethodDA5EECB9();
        c393.Method16486F17();

        var c394 = new Class6A411FCC();
        c394.Method23071EB1();
        c394.Method765B51AE();
        c394.MethodAD3DCB78();
        c394.MethodD99A0044();
        c394.Method4AFE86AA();

        var c395 = new ClassF48F2BC0();
        c395.Method92748FEF();
        c395.Method52FFCB56();
        c395.MethodB04BC9FA();
        c395.Method93EA4E15();
        c395.Method4DADD2B9();
        c395.Method0647C474();

        var c396 = new ClassD9BE8A09();
        c396.Method79ABA4C5();
        c396.MethodFE98CB5F();
        c396.MethodA7188799();
        c396.Method3F73CB9D();

        var c397 = new Class887E5C60();
        c397.Method4F2C21AB();
        c397.Method488016F6();
        c397.Method3E9BA56A();
        c397.MethodA3513A31();
        c397.Method18AA3FBE();
        c397.Method4159E7E0();

        var c398 = new Class9CA81C01();
        c398.Method4E8993EB();
        c398.Method441D1186();
        c398.Method16A08E4A();
        c398.Method32154A56();
        c398.Method88048DE4();
        c398.Method2D84D575();

        var c399 = new ClassA87A1EFB();
        c399.MethodF899EFD3();
        c399.MethodF6BB8DF3();
        c399.MethodA0A05898();
        c399.Method2B2DA74E();

        var c400 = new Class61C99EEB();
        c400.MethodA4CADAE0();
        c400.MethodCD87B648();
        c400.Method5B110E56();
        c400.Method7B190A69();
        c400.Method7E55296C();

        var c401 = new ClassCD53C23F();
        c401.Method027C9794();
        c401.MethodBAE60AA9();
        c401.Method6865E714();
        c401.Method83E0FAF0();
        c401.Method12D462AB();
        c401.MethodB2213D0D();

        var c402 = new Class18487971();
        c402.Method19A0B6CF();
        c402.MethodDD2FC55B();
        c402.Method8E990FAF();
        c402.MethodB0D727D3();
        c402.MethodA5744AAC();
        c402.Method1206FB46();

        var c403 = new Class057BC3F1();
        c403.Method2AE64B9F();
        c403.Method92DB5F54();
        c403.Method0BB09B47();
        c403.Method7FD6DC12();
        c403.MethodFEAA4694();
        c403.MethodD559A5D8();
        c403.MethodF4F20E34();

        var c404 = new Class3A0FC5BF();
        c404.MethodB6EA6274();
        c404.Method9DF56A0E();
        c404.Method7CA2CF5C();
        c404.Method1B805DC6();
        c404.Method78C20383();
        c404.Method97C1338B();
        c404.Method4D747185();

        var c405 = new ClassEE29D6E1();
        c405.Method1264E9B3();
        c405.Method346303E4();
        c405.Method2C4B306E();
        c405.Method45F225FF();
        c405.Method1F0477CB();
        c405.Method53F454CC();

        var c406 = new Class5712377C();
        c406.MethodF091AF18();
        c406.Method10B141D9();
        c406.Method99B97E0A();

        var c407 = new Class1A80A903();
        c407.MethodB1405E50();
        c407.MethodCA225347();
        c407.MethodA6750EAF();
        c407.MethodE5E8D8C4();
        c407.MethodED9FCA2C();
        c407.Method31BA219E();
        c407.MethodB52295FA();

        var c408 = new Class24736FDC();
        c408.MethodDA9E8630();
        c408.Method7C41A83B();
        c408.Method52B1DE28();
        c408.MethodCB489DCA();
        c408.Method55449A3D();
        c408.Method45965066();

        var c409 = new ClassBFAD2760();
        c409.Method3D5BEE85();
        c409.MethodC5693F41();
        c409.MethodC8E742B3();
        c409.Method05C58EDE();
        c409.MethodEAAADF7D();

        var c410 = new Class443113CC();
        c410.Method1E4A477B();
        c410.Method874C0F9D();
        c410.MethodA341CF4E();

        var c411 = new ClassBE350F59();
        c411.Method7E65BC1F();
        c411.MethodD45B2811();
        c411.Method2C1E5CAA();
        c411.MethodBC951164();
        c411.MethodC785F19F();
        c411.MethodF5CCCA41();
        c411.MethodC061BF71();

        var c412 = new ClassCFC70BA7();
        c412.Method07A48D43();
        c412.MethodC4149D85();
        c412.MethodAB7C421A();

        var c413 = new Class1726DFD1();
        c413.Method86DDE0EA();
        c413.Method5752A0CC();
        c413.MethodD2604BE8();
        c413.Method46FC3AC5();

        var c414 = new Class93C93B55();
        c414.MethodBE458B43();
        c414.MethodBDFD1F8D();
        c414.MethodCE1BB0DF();
        c414.MethodF9446EDA();
        c414.MethodD88320EA();

        var c415 = new ClassE501272F();
        c415.Method663C383B();
        c415.MethodADA04209();
        c415.MethodA12628A7();
        c415.Method44F16BC8();

        var c416 = new ClassBAC6E193();
        c416.Method72D27355();
        c416.Method6352AB91();
        c416.Method38EA69FD();
        c416.MethodB9E2E258();
        c416.Method02D1DBEA();
        c416.Method2AFDB33B();
        c416.MethodB3A9A10A();

        var c417 = new Class18A13FC2();
        c417.MethodEE5305F9();
        c417.Method0E030EAB();
        c417.Method414D7D55();
        c417.MethodBCC9DA7A();
        c417.MethodF454830D();
        c417.Method63EDD92C();

        var c418 = new ClassBD940CC3();
        c418.Method7CDD2164();
        c418.Method76DB68A3();
        c418.Method3EA853F2();

        var c419 = new Class1BD03B87();
        c419.Method15D71A74();
        c419.Method5949FE8E();
        c419.Method1EB35740();
        c419.MethodE9D46D56();
        c419.MethodEDE8B61D();
        c419.Method2C04A99E();

        var c420 = new Class0D4EF1E4();
        c420.MethodCE0D6E06();
        c420.Method3A13DC90();
        c420.Method6372E2E1();
        c420.Method056E8812();

        var c421 = new Class80A25A11();
        c421.MethodDDD06509();
        c421.Method379E97A5();
        c421.Method81A8AD15();
        c421.Method16BB81F5();
        c421.Method6CF91FB4();
        c421.MethodFC0D0855();
        c421.Method9288A6BD();

        var c422 = new Class7EA30C2D();
        c422.Method2E3F98FA();
        c422.Method979CEC7F();
        c422.Method35C27440();
        c422.Method1715BA8C();
        c422.MethodAEF47654();

        var c423 = new Class62F010FA();
        c423.Method912A672D();
        c423.Method5E7D959E();
        c423.Method23B4D798();
        c423.Method8146F234();

        var c424 = new ClassC3A1E2EF();
        c424.Method65FEE13D();
        c424.MethodDFB603EB();
        c424.Method581E5489();
        c424.MethodA33B1CD5();
        c424.Method98E196AE();
        c424.Method1C0818DF();
        c424.Method75DC3717();

        var c425 = new Class913085E0();
        c425.MethodEE0F97BF();
        c425.Method6C4C30AA();
        c425.Method855347A4();

        var c426 = new Class6FA446E8();
        c426.Method8570A056();
        c426.MethodF7BD77D3();
        c426.Method581B54E5();
        c426.Method1EAA6E7D();
        c426.Method96213AA5();

        var c427 = new ClassBB9E0575();
        c427.Method75A897EC();
        c427.Method72D825F4();
        c427.Method750FA532();
        c427.MethodA1BE296E();

        var c428 = new Class3E2A528F();
        c428.Method795B9889();
        c428.Method2BD61B05();
        c428.MethodB3EA6ACA();

        var c429 = new ClassADD01DF8();
        c429.MethodDF5467E1();
        c429.MethodF19294C2();
        c429.MethodB5212643();
        c429.Method8F2D13BA();
        c429.MethodD39C2F0B();
        c429.Method1041FA89();

        var c430 = new ClassBAF978BC();
        c430.MethodA3898A9A();
        c430.Method3EB20F62();
        c430.MethodF5954D02();
        c430.Method001C079F();
        c430.Method272840B1();

        var c431 = new Class06E8FF95();
        c431.MethodCAF3550A();
        c431.MethodE9DFD3D5();
        c431.Method274A84C6();

        var c432 = new ClassE17EA769();
        c432.MethodC6C377E4();
        c432.MethodD308F897();
        c432.Method8457870A();

        var c433 = new ClassF59EF8E8();
        c433.Method1F381CCC();
        c433.MethodEEE7F015();
        c433.Method7FD3545A();
        c433.Method3492598F();
        c433.Method1394BD3A();
        c433.Method473DA1BA();

        var c434 = new Class16B70221();
        c434.MethodF40EFCCB();
        c434.Method100661DB();
        c434.Method4872FFEA();
        c434.Method1F8941FF();
        c434.Method30460742();

        var c435 = new Class7F2D1DBF();
        c435.Method7A4C2FFC();
        c435.Method65A9C0D4();
        c435.Method3C4C61CA();
        c435.Method75920018();

        var c436 = new ClassDDBB4805();
        c436.Method20A2FC5B();
        c436.Method02BBCFFE();
        c436.Method428C76E3();
        c436.MethodFCCB27FA();
        c436.MethodA9E20424();
        c436.MethodA588E69D();

        var c437 = new Class1CED9650();
        c437.MethodD115C047();
        c437.MethodD3F339DA();
        c437.Method40D49C20();
        c437.Method27597A19();

        var c438 = new ClassD12DCE4E();
        c438.MethodF2A9EF5C();
        c438.Method36F53697();
        c438.Method3C759DE0();

        var c439 = new ClassDECAA5BE();
        c439.MethodF1ADBC64();
        c439.Method60480F85();
        c439.MethodA613145D();
        c439.MethodFD799825();

        var c440 = new Class30F62666();
        c440.Method3D3D8C12();
        c440.Method6AEAB6ED();
        c440.Method48170940();
        c440.Method3405D24B();
        c440.Method1BBC35ED();
        c440.MethodC80CEA84();
        c440.Method0E7CD19F();

        var c441 = new ClassAEA4EA6C();
        c441.Method8702E16F();
        c441.Method6F7E1B63();
        c441.Method09AFF06D();
        c441.MethodA75B62ED();
        c441.Method6191BF05();
        c441.MethodBFF50760();
        c441.Method0110E675();

        var c442 = new Class523CA3B4();
        c442.Method7D2A7D50();
        c442.Method44DD1953();
        c442.MethodF2B5B3C6();

        var c443 = new Class56491827();
        c443.Method7F4132AD();
        c443.MethodF8FEDE0B();
        c443.Method0205C348();
        c443.MethodB03FB5E2();
        c443.Method670FF392();

        var c444 = new Class8118EA88();
        c444.MethodB1DDB3D2();
        c444.Method1353937F();
        c444.MethodD23F9D67();
        c444.MethodF04B3E7A();
        c444.Method0D99C22C();

        var c445 = new ClassC7216681();
        c445.Method832EC4D3();
        c445.Method12A4BF8D();
        c445.MethodE8C17904();

        var c446 = new ClassBA0C04A3();
        c446.Method1AB6D597();
        c446.MethodBFC3E9E5();
        c446.Method285CDA39();
        c446.MethodBDFCC5C2();

        var c447 = new Class732FAED4();
        c447.MethodF1FFD4D1();
        c447.Method5EFB3FC2();
        c447.Method9D5515E6();
        c447.MethodAA7725C3();
        c447.Method5996BE04();

        var c448 = new Class00BB6C1D();
        c448.Method4DB96102();
        c448.Method043EB8FA();
        c448.MethodAF0D16DF();
        c448.Method01C8DE3A();
        c448.MethodFE8F6949();
        c448.MethodEC7B1958();
        c448.MethodFEE86B99();

        var c449 = new Class8DB47D7F();
        c449.Method7AFBDFFB();
        c449.MethodAE0C38C5();
        c449.Method26D3139A();
        c449.Method5774FBF7();
        c449.MethodE3A89601();

        var c450 = new ClassBE7B830B();
        c450.MethodDA1C6EBB();
        c450.Method40146FCA();
        c450.Method7B140976();
        c450.Method9880B490();
        c450.Method7DB51C9D();
        c450.Method23B611CD();

        var c451 = new ClassE372C4F1();
        c451.MethodA192817E();
        c451.Method7453388F();
        c451.MethodB9EF1D6F();
        c451.MethodDDD7453C();
        c451.Method95267CE8();
        c451.Method31587C86();

        var c452 = new ClassA3DF57A5();
        c452.Method7BF1BF2F();
        c452.Method0F4CA90B();
        c452.Method09BB0CC5();

        var c453 = new Class712733C9();
        c453.Method50E4DFEF();
        c453.MethodF351A3FC();
        c453.Method196D1F89();

        var c454 = new Class1792E813();
        c454.Method41E5CBC1();
        c454.MethodAD7FB472();
        c454.Method54CB9204();
        c454.Method6612A53C();
        c454.MethodEC8B648A();
        c454.Method8D675367();
        c454.Method2448CC06();

        var c455 = new ClassDB3D7745();
        c455.MethodF839A159();
        c455.Method9C8BCBEC();
        c455.Method3011D735();
        c455.MethodF3C03B44();
        c455.Method2A1ABEBC();
        c455.Method6591C699();
        c455.Method6773AD30();

        var c456 = new ClassB969F52D();
        c456.MethodFC800728();
        c456.MethodC30E857B();
        c456.Method2A953F8D();
        c456.MethodEE1C2BBC();
        c456.Method34843EAD();

        var c457 = new ClassEB5419C6();
        c457.MethodCF0512A2();
        c457.Method969A3B51();
        c457.Method095AB6DB();
        c457.Method0C83B017();

        var c458 = new Class3BC85E3C();
        c458.Method45E8C407();
        c458.Method00B73D26();
        c458.Method314F4829();
        c458.MethodD4FD189C();
        c458.MethodC6A38CDD();
        c458.Method14ED21F4();
        c458.MethodC4D3FE19();

        var c459 = new Class872AA549();
        c459.MethodD019D521();
        c459.Method8BEFA07D();
        c459.Method68C2C283();
        c459.MethodE5A3CA40();
        c459.MethodF5C27144();
        c459.MethodA4B16579();
        c459.MethodEB767AAF();

        var c460 = new ClassA0D76ED0();
        c460.Method57217637();
        c460.Method1EE0A16B();
        c460.MethodF0FC9FBB();

        var c461 = new Class8EDF3C53();
        c461.Method1210B05E();
        c461.MethodAE7A887C();
        c461.MethodD2165F38();
        c461.MethodD79DEEB1();
        c461.Method5D19E8E6();

        var c462 = new Class1A165F6B();
        c462.MethodABA49249();
        c462.Method4FDA249E();
        c462.Method65E82EDB();
        c462.Method1ED6032D();
        c462.Method57A31BC4();

        var c463 = new Class60295175();
        c463.Method1B4E7BD1();
        c463.Method0B6F5872();
        c463.MethodCD40659B();
        c463.MethodEC8EA838();
        c463.MethodD5EA4DC0();
        c463.MethodDCDD7165();

        var c464 = new Class52D7F2A0();
        c464.Method3F461464();
        c464.MethodEE8256E4();
        c464.Method6FAD5354();
        c464.Method705EE930();
        c464.MethodD67431B6();
        c464.Method9F1AB929();
        c464.MethodD4820C95();

        var c465 = new Class55868310();
        c465.Method303F1200();
        c465.MethodC3F5AD2F();
        c465.MethodB2504FD4();
        c465.Method211CF32A();
        c465.Method0820F1FB();

        var c466 = new Class897C46B8();
        c466.MethodDF3EC5D7();
        c466.MethodED20A154();
        c466.Method429B85DE();
        c466.Method266B100D();
        c466.MethodEC1914E6();

        var c467 = new ClassDC2F1D5C();
        c467.Method7DF11553();
        c467.Method46EB5A49();
        c467.Method1BB0BF91();
        c467.Method25979156();
        c467.MethodD6FB2107();
        c467.Method2FC01AF1();

        var c468 = new Class998DCCD9();
        c468.MethodB8C3C0CC();
        c468.Method9839CA23();
        c468.MethodA5A3A0C7();
        c468.Method7621F112();
        c468.Method64D5A858();
        c468.Method9B0D159A();
        c468.Method9A8B687C();

        var c469 = new ClassA82D5B5D();
        c469.Method598D1FD4();
        c469.MethodFE036FD2();
        c469.Method088F3866();
        c469.Method2E8E0A9D();
        c469.Method2BB8349F();
        c469.Method34610C0B();
        c469.Method708E5096();

        var c470 = new Class9E21736E();
        c470.Method0200ACDC();
        c470.Method3A4B371E();
        c470.MethodDF2A1D5A();
        c470.Method3AD6F825();

        var c471 = new Class99CB2B4A();
        c471.Method9B3E7624();
        c471.Method65BBBF96();
        c471.Method47417DC7();
        c471.Method599538B0();
        c471.Method2F055F76();
        c471.Method707B8C6F();
        c471.Method44766074();

        var c472 = new Class58D493CA();
        c472.MethodF70D39A7();
        c472.MethodF4C591EC();
        c472.Method6671E622();
        c472.Method0C63C5E5();
        c472.Method44B1A9CD();
        c472.Method78E5B8FA();

        var c473 = new ClassC71F1D2C();
        c473.MethodC07BD050();
        c473.MethodFEC44276();
        c473.MethodDD6A51FB();
        c473.MethodEC08E86A();
        c473.MethodDC9E7490();
        c473.Method9ADE565E();
        c473.Method23A25D97();

        var c474 = new Class6432791C();
        c474.Method9E347632();
        c474.Method97B01B4D();
        c474.Method537E916C();
        c474.MethodF244D761();
        c474.MethodBA420225();

        var c475 = new Class4A6BCE79();
        c475.MethodC5C255C3();
        c475.MethodBC92F9FB();
        c475.Method4627D27D();
        c475.MethodDA13B162();
        c475.Method342ECE63();
        c475.MethodF7E9E11C();
        c475.Method7587E1FB();

        var c476 = new Class59A2055F();
        c476.Method9A50D323();
        c476.Method916B6CF4();
        c476.MethodD3B35383();
        c476.MethodFCC30817();
        c476.MethodE5F8E77E();

        var c477 = new Class386E62C4();
        c477.Method3E095033();
        c477.MethodED44A016();
        c477.MethodF367A3FC();
        c477.MethodBFDB379D();
        c477.MethodF333C29B();

        var c478 = new Class994EBF63();
        c478.Method8282908D();
        c478.MethodD32FC3B1();
        c478.Method53AD40E2();
        c478.Method987ECC59();
        c478.MethodDF755689();

        var c479 = new Class05444471();
        c479.Method8A6660E2();
        c479.MethodA913A961();
        c479.MethodA9625682();
        c479.MethodAF976947();
        c479.Method960D228E();
        c479.Method7A30F526();
        c479.Method34ED2F18();

        var c480 = new Class251367B7();
        c480.Method6C4BEB0A();
        c480.Method3E3E0101();
        c480.MethodB27A0478();

        var c481 = new Class55BA4044();
        c481.Method606BE462();
        c481.Method5442D244();
        c481.MethodE5943C1C();
        c481.Method24042BEF();
        c481.Method109DE1DC();

        var c482 = new ClassB1A37624();
        c482.MethodA4944927();
        c482.Method219ADF0C();
        c482.MethodFD3CAA34();
        c482.Method57C2DAF3();
        c482.MethodBFD6C6A4();
        c482.Method5619F131();

        var c483 = new ClassEC459E4E();
        c483.Method7BCBCDAB();
        c483.Method56FE4E4E();
        c483.Method84620556();
        c483.Method6140DEF0();
        c483.Method1456FF16();
        c483.MethodC6986826();
        c483.Method32C9C7F8();

        var c484 = new Class78D2CD14();
        c484.Method59F40D94();
        c484.Method93291F82();
        c484.Method60AF0D8B();
        c484.MethodF029E359();
        c484.Method07506F38();
        c484.Method9D820513();

        var c485 = new ClassDB5BC738();
        c485.MethodAEB48C52();
        c485.Method446AB3CF();
        c485.Method2CAB92A3();

        var c486 = new ClassC51C6062();
        c486.Method19883993();
        c486.Method6220012C();
        c486.Method6FA8A407();
        c486.MethodC4497171();

        var c487 = new ClassC10C1C71();
        c487.MethodED1B2347();
        c487.MethodE4A114A8();
        c487.Method30EAA1E8();
        c487.MethodEF228BF0();
        c487.MethodCAA15292();
        c487.MethodEEE5EB5C();

        var c488 = new Class608C77F7();
        c488.Method4BD30E4A();
        c488.Method83628F22();
        c488.MethodB18A560C();
        c488.MethodB2698DAC();
        c488.MethodFC25472A();
        c488.MethodE41352F4();

        var c489 = new Class7E1866FC();
        c489.MethodA4C55F32();
        c489.Method316DBBE3();
        c489.MethodEFCCA65B();
        c489.Method68905B61();
        c489.Method1D32EE12();

        var c490 = new ClassA6359D4F();
        c490.Method8D8D5753();
        c490.Method2F6E58AD();
        c490.Method25060E9A();
        c490.MethodA355A71B();
        c490.Method5D645740();

        var c491 = new Class4A0DB4DF();
        c491.MethodD86DC7DD();
        c491.MethodC9596E50();
        c491.MethodCBFD7332();
        c491.MethodE194E79E();
        c491.Method521C9206();
        c491.Method3353399B();

        var c492 = new Class678F13CA();
        c492.Method13C389C2();
        c492.MethodD825403E();
        c492.MethodC88E293E();
        c492.MethodDB4738A1();
        c492.MethodEC0AC0D4();
        c492.MethodE5F768C1();
        c492.MethodB52C2B6B();

        var c493 = new Class18E344F8();
        c493.Method44CEE42D();
        c493.Method752EF465();
        c493.MethodAAF3CD27();
        c493.Method56AF3063();
        c493.Method746D949A();

        var c494 = new ClassBD1FFAA3();
        c494.MethodE2862F46();
        c494.Method1CE52E77();
        c494.Method1BD57BF3();
        c494.Method3D41BAAB();
        c494.Method785A81E2();
        c494.Method1DF93637();
        c494.MethodFAFB319B();

        var c495 = new Class711B6E12();
        c495.MethodDCEE9748();
        c495.Method22DEACE2();
        c495.Method32DE9ED1();
        c495.Method93141AB5();
        c495.MethodFA57354E();
        c495.Method6C97D0A2();
        c495.MethodA6CB6AB2();

        var c496 = new Class1A404A9F();
        c496.Method4FABAA5D();
        c496.Method75D6BBEC();
        c496.MethodBD72438A();
        c496.Method182EC251();
        c496.MethodC5C98F96();
        c496.Method4650CB09();

        var c497 = new Class3A8ABC17();
        c497.Method05F4F251();
        c497.MethodFD277121();
        c497.MethodBEF7ED19();
        c497.MethodDD07224E();
        c497.Method460744BA();
        c497.Method1C57596E();

        var c498 = new ClassB61E7764();
        c498.Method1F1C04C5();
        c498.MethodD7F6DAB0();
        c498.Method9E245425();
        c498.Method13D61692();
        c498.Method4DDB2584();
        c498.Method1AA76D2A();
        c498.Method06BE2217();

        var c499 = new Class07FA2A35();
        c499.Method46B3D660();
        c499.Method9B252E55();
        c499.Method9BF76FF0();

        var c500 = new Class29A6FE62();
        c500.Method516D5941();
        c500.Method92E30B23();
        c500.MethodFE071337();

        var c501 = new Class5D44CAFE();
        c501.MethodA596EACD();
        c501.MethodAAC8D12B();
        c501.MethodF4D2DE7A();
        c501.Method7F035342();
        c501.Method0C94A38D();
        c501.Method9021E2B9();
        c501.MethodF6E1B053();

        var c502 = new Class9C974413();
        c502.Method32F20A6B();
        c502.MethodE6F4663F();
        c502.Method35394A48();
        c502.Method6C40E130();
        c502.Method3D087D35();
        c502.MethodD799DB03();
        c502.Method8B180883();

        var c503 = new Class5A3A1434();
        c503.Method5B2F3B9F();
        c503.MethodDCA2DB50();
        c503.MethodF54753E2();

        var c504 = new Class628BC1AE();
        c504.Method2C5B3E1E();
        c504.Method5DD478F8();
        c504.MethodB5DF78B5();

        var c505 = new Class2D39B51E();
        c505.MethodEA196114();
        c505.MethodDC8CD2D5();
        c505.Method367E756D();
        c505.Method821D7576();

        var c506 = new Class8DE325DE();
        c506.Method9809D84E();
        c506.MethodCFF4A081();
        c506.Method2BBBCC14();
        c506.MethodFD6959EB();
        c506.Method04648652();
        c506.MethodF41C2F7D();

        var c507 = new Class6C8CB678();
        c507.Method8409E255();
        c507.MethodCE41CB48();
        c507.MethodC6E34953();
        c507.Method641006C1();
        c507.Method43799A57();
        c507.Method64132729();
        c507.Method79AA0698();

        var c508 = new Class64570283();
        c508.Method6D396C7D();
        c508.Method67B6D1D3();
        c508.Method57EFD641();
        c508.MethodED42CBC5();
        c508.Method94FDC0C0();

        var c509 = new Class7DC01D95();
        c509.MethodBBD63180();
        c509.Method6FDC4E90();
        c509.Method4FEEE7AD();
        c509.MethodDADD0442();
        c509.MethodEAE0B2AB();
        c509.Method3570BEAD();
        c509.Method1609FD9D();

        var c510 = new Class995CC719();
        c510.MethodA94ADCBE();
        c510.MethodCC9499E2();
        c510.MethodA12323B5();

        var c511 = new Class0594CCE8();
        c511.Method86ABF76A();
        c511.Method1FA5C272();
        c511.Method1CD4E76C();
        c511.Method8057C654();
        c511.Method06D03446();

        var c512 = new Class7DCDE6A5();
        c512.Method198A9E17();
        c512.MethodC9BEAE97();
        c512.MethodAA94D1F8();

        var c513 = new ClassF4E4308E();
        c513.Method864EAAC4();
        c513.MethodCA691442();
        c513.Method7396AE0B();

        var c514 = new ClassADB1CDAA();
        c514.MethodD2730131();
        c514.Method49B36B7A();
        c514.Method7109BF79();
        c514.MethodFAFB900C();
        c514.Method46DBD4E5();

        var c515 = new ClassFBE738EE();
        c515.MethodFE266D2D();
        c515.MethodEF8BB42D();
        c515.MethodED1A8027();

        var c516 = new Class5A9AEF53();
        c516.Method172A296C();
        c516.MethodC159EA40();
        c516.Method96BA5482();
        c516.MethodA4AD1399();
        c516.Method7B61EF47();
        c516.MethodAF473EE7();
        c516.MethodC6D09C46();

        var c517 = new ClassF5F9B47E();
        c517.Method11C03022();
        c517.MethodD555A534();
        c517.Method8EB8D2AB();
        c517.MethodD535D492();
        c517.Method26F36388();

        var c518 = new Class935FBA2A();
        c518.Method892E13A6();
        c518.MethodEC70EC12();
        c518.Method7A600BC6();
        c518.Method61713513();
        c518.Method9DFD2D54();
        c518.Method8B68070F();
        c518.Method8BA2E9FE();

        var c519 = new Class316F9CC5();
        c519.MethodC2C13CB4();
        c519.MethodF519897A();
        c519.MethodC2D5A199();
        c519.Method43213AC7();

        var c520 = new Class223D419C();
        c520.Method04440BD8();
        c520.Method2992BED5();
        c520.Method4EE3A544();
        c520.Method9693843C();
        c520.Method3D6252FC();
        c520.Method0D9CF2B1();
        c520.Method3A50B3E0();

        var c521 = new Class3022DF7B();
        c521.Method1367B8E0();
        c521.MethodAE12079E();
        c521.Method0FFA2627();

        var c522 = new ClassAC2FF744();
        c522.Method193695E6();
        c522.Method59576517();
        c522.Method42228ECF();
        c522.Method9F834A53();
        c522.MethodCF0779DD();

        var c523 = new Class591464FA();
        c523.Method77AADF8C();
        c523.Method116FAC7C();
        c523.Method11C79777();
        c523.MethodDA3DE0D8();
        c523.Method1356AF55();
        c523.Method8C5581A3();
        c523.Method54654DA9();

        var c524 = new ClassE8EDCF14();
        c524.MethodFFAC0D41();
        c524.MethodC48F6958();
        c524.MethodD71DADA2();
        c524.MethodD7A8E626();
        c524.Method045BC17A();
        c524.Method97689B0D();

        var c525 = new Class7FCC332A();
        c525.MethodCE5F9DFA();
        c525.Method6B2EE58B();
        c525.Method22FAB5FF();
        c525.Method22367EFA();
        c525.Method67991BA6();

        var c526 = new ClassDE194674();
        c526.MethodAADE1DA0();
        c526.Method536B9B1C();
        c526.Method9A484204();
        c526.Method736D10F6();
        c526.MethodDDA6899D();
        c526.MethodE98922D9();
        c526.Method9BEF9713();

        var c527 = new Class68312EA1();
        c527.Method169DC96E();
        c527.MethodD4D0F828();
        c527.MethodC132D62D();

        var c528 = new ClassDBAAF0F1();
        c528.Method55FCF58A();
        c528.MethodA99B2F78();
        c528.MethodA3282E92();
        c528.Method54FB502A();

        var c529 = new Class273FDD73();
        c529.Method139AC17B();
        c529.MethodA4B9912A();
        c529.Method83D11A8F();
        c529.Method71598228();
        c529.MethodD44E58B6();
        c529.MethodEB66DBC1();

        var c530 = new Class72950FB9();
        c530.Method0C634FF2();
        c530.Method4121F51D();
        c530.MethodED9A9656();
        c530.MethodEF6B275F();

        var c531 = new ClassE57D8875();
        c531.Method394168D9();
        c531.Method34514954();
        c531.Method7DFB560D();
        c531.MethodBDDD5BE6();
        c531.Method5F52E79B();
        c531.Method048F7D33();
        c531.MethodEC8D3AF8();

        var c532 = new Class397E57BC();
        c532.Method07836322();
        c532.Method0DC3432E();
        c532.Method67F7EC62();
        c532.Method22261D61();

        var c533 = new Class09789425();
        c533.MethodCCE764B3();
        c533.MethodB1A86FE5();
        c533.MethodAA54D81E();
        c533.MethodA171C5FE();

        var c534 = new Class164B238F();
        c534.Method541A97D7();
        c534.MethodB09B0E03();
        c534.Method7D061C7E();

        var c535 = new ClassF94C5AFA();
        c535.Method33A9DE05();
        c535.Method50B198F0();
        c535.MethodA96359DF();
        c535.Method6EE0855B();
        c535.Method48DCF3D5();
        c535.Method8DBFF204();
        c535.Method61682ADB();

        var c536 = new Class7FD7BAE2();
        c536.MethodC7CEABEE();
        c536.MethodCB226A9F();
        c536.Method0B6F00DD();
        c536.Method4C4B0369();
        c536.Method202DDB67();

        var c537 = new ClassDB5DFC06();
        c537.Method9C499CBC();
        c537.Method7D469BA3();
        c537.MethodA3AF182A();
        c537.Method0E4AE642();
        c537.MethodB3EA38FD();
        c537.Method9DA5ABFA();

        var c538 = new Class3C98F376();
        c538.MethodF6DD8ADC();
        c538.MethodEFCCCCE8();
        c538.Method521FE745();
        c538.Method99B6B59C();
        c538.MethodA8FDB113();
        c538.Method56F935A7();
        c538.Method77CBD3B0();

        var c539 = new ClassC82E5891();
        c539.Method90A81C3D();
        c539.MethodF6F93676();
        c539.MethodBB5B7EF6();
        c539.Method6D0E4CEF();
        c539.MethodCF7558B3();
        c539.Method32FFF8CE();
        c539.Method753614FD();

        var c540 = new Class59C1D4E3();
        c540.Method4F948B86();
        c540.Method25B9BF7A();
        c540.MethodF60B7F0E();
        c540.MethodDE481487();
        c540.Method0C9E723D();

        var c541 = new Class5949E3D7();
        c541.Method34EFCCF3();
        c541.Method3D59AD09();
        c541.Method16169296();

        var c542 = new Class20674675();
        c542.Method9B41CFCD();
        c542.Method259A830C();
        c542.MethodF4676E96();
        c542.MethodB97B13EC();
        c542.MethodC232ED14();

        var c543 = new ClassD75693A7();
        c543.Method67BE3001();
        c543.Method613B8E69();
        c543.Method98115810();
        c543.Method0D4648FF();
        c543.Method80C5DFEA();

        var c544 = new Class67332EF4();
        c544.MethodFAC0462E();
        c544.MethodC80D8993();
        c544.Method8DA640C3();
        c544.Method2BFB9DFA();

        var c545 = new Class7A39D532();
        c545.Method6FBDF851();
        c545.Method16F18AC1();
        c545.Method50788FB3();
        c545.Method68DA4C9E();
        c545.Method1BE4C436();
        c545.Method7C9B21F8();

        var c546 = new Class6495C46F();
        c546.Method2045BAFE();
        c546.Method6011733D();
        c546.MethodC68E6B5D();
        c546.Method62D6D830();
        c546.Method3A3E724A();

        var c547 = new ClassF4EEDBD4();
        c547.Method496831DC();
        c547.Method15538BE4();
        c547.MethodB19933D6();
        c547.Method67936DBE();
        c547.Method6884CAFB();
        c547.Method34D9C295();

        var c548 = new ClassC62FB621();
        c548.Method63A6D8B1();
        c548.MethodE2E2B5DE();
        c548.MethodC470DBA3();
        c548.MethodB424F4FD();
        c548.MethodE9AC5593();
        c548.Method0ECE0ECD();

        var c549 = new Class3681CCF6();
        c549.Method79C0B921();
        c549.Method01D07517();
        c549.Method9C800032();
        c549.MethodECBA8209();
        c549.Method58AA97FF();
        c549.MethodFACE4D02();
        c549.Method81870481();

        var c550 = new Class2B3F7250();
        c550.Method19478840();
        c550.Method71B7B67E();
        c550.MethodE4EA8103();

        var c551 = new ClassEEB15AC2();
        c551.MethodC0C1528C();
        c551.Method8AB0E105();
        c551.Method5C9AED9A();
        c551.Method0333EDBF();
        c551.Method268F91F7();
        c551.Method5F1E0757();

        var c552 = new ClassA19694FB();
        c552.Method4CA9A87F();
        c552.MethodE1B948C5();
        c552.Method5229047D();

        var c553 = new Class0C31978D();
        c553.Method432F0927();
        c553.MethodFC8810F5();
        c553.MethodD45DA7ED();
        c553.MethodD38DCC17();
        c553.Method72CBF35A();
        c553.Method4235DF44();

        var c554 = new ClassFA50410F();
        c554.Method6AA84BDA();
        c554.Method7E6CDD7C();
        c554.MethodF35D2195();
        c554.Method8C22309E();
        c554.Method92EFB689();
        c554.MethodBD6F8566();
        c554.MethodB24FEFF7();

        var c555 = new ClassD876D135();
        c555.MethodF930C69A();
        c555.Method8F576851();
        c555.Method6850ADDF();
        c555.Method0EC4109D();

        var c556 = new Class306D9F19();
        c556.MethodB3AEDA29();
        c556.Method7ED1FEFF();
        c556.Method2010651A();

        var c557 = new Class1CD5C27E();
        c557.MethodCC02E727();
        c557.Method0B3A84F5();
        c557.Method447A4C6B();
        c557.MethodE175B359();

        var c558 = new Class5B107279();
        c558.MethodB54AFC10();
        c558.Method10B555A2();
        c558.Method5A21B784();

        var c559 = new ClassB77E81EC();
        c559.Method492E324C();
        c559.Method37A7C559();
        c559.Method880C8C77();
        c559.MethodF4059F32();
        c559.MethodFF6AAAA9();

        var c560 = new Class55984535();
        c560.Method43C61775();
        c560.MethodA87B15FB();
        c560.Method0104668C();

        var c561 = new Class7A3C4750();
        c561.Method914BB0D5();
        c561.Method4F3BC5DD();
        c561.MethodFF09748D();

        var c562 = new Class959FDBE1();
        c562.Method70672F25();
        c562.MethodBB134F37();
        c562.Method03FA2C3A();
        c562.Method61FB7733();
        c562.MethodCD3C2956();
        c562.MethodC51E28E9();

        var c563 = new ClassF9766BBE();
        c563.Method1BD1C6B5();
        c563.Method6149E959();
        c563.MethodC17A8672();
        c563.Method7F11EB67();

        var c564 = new ClassC3D51CC7();
        c564.Method3A5C46A1();
        c564.Method7635F45E();
        c564.Method1CD8847D();
        c564.MethodE12053EF();
        c564.Method51A2BE33();
        c564.Method71269BBE();
        c564.Method398E923D();

        var c565 = new Class76560404();
        c565.MethodC58BFFC3();
        c565.Method18131965();
        c565.Method495B9471();
        c565.MethodDD67C379();

        var c566 = new Class21BF03C3();
        c566.MethodD157C047();
        c566.MethodBE480A0D();
        c566.Method86631DF8();
        c566.MethodA78026A2();

        var c567 = new ClassED2A0323();
        c567.Method29F3CD43();
        c567.Method057DF6F9();
        c567.Method293430FB();
        c567.Method471680B3();

        var c568 = new Class6CA2699C();
        c568.MethodDAA62872();
        c568.Method7C39B91C();
        c568.MethodC45C5738();
        c568.Method762D3421();
        c568.Method8DD0EFC5();
        c568.MethodEA384926();

        var c569 = new Class83AF7A11();
        c569.Method434D18EE();
        c569.Method8E1A5ED3();
        c569.Method04516F6B();
        c569.Method7318D395();
        c569.MethodD8C08413();
        c569.Method84BA6E1F();

        var c570 = new ClassA60B0B50();
        c570.Method3A5311E8();
        c570.Method1CD850C9();
        c570.MethodB0492978();

        var c571 = new ClassBF0B0C7F();
        c571.MethodBB7BD404();
        c571.Method50BEDF96();
        c571.Method1B6ABD2D();

        var c572 = new Class9226DEDD();
        c572.Method4BD53473();
        c572.Method6747BD0D();
        c572.Method5EE13FEF();
        c572.Method50DE859C();
        c572.MethodE9DC81F5();
        c572.Method6836005C();

        var c573 = new ClassA8021196();
        c573.Method50494062();
        c573.MethodF032C2DE();
        c573.Method84B3EB07();

        var c574 = new ClassE296588F();
        c574.Method1CB271F9();
        c574.MethodE282F80A();
        c574.Method36502FF1();
        c574.Method864779D7();
        c574.Method7912C0D6();
        c574.MethodBFE71C18();
        c574.MethodD3DC081E();

        var c575 = new Class1CEB9CB7();
        c575.MethodDAC47238();
        c575.Method89CF1726();
        c575.Method81C8F57D();
        c575.Method5EEFA1F8();
        c575.MethodCFDCA8C0();
        c575.MethodA32CCC38();
        c575.MethodF08CE048();

        var c576 = new Class121A2D0E();
        c576.MethodCFB20982();
        c576.Method29FAC8CA();
        c576.Method93A59546();
        c576.Method6323EF06();

        var c577 = new ClassBA1AFB7B();
        c577.Method9120D839();
        c577.MethodB4675876();
        c577.Method2D0F2430();

        var c578 = new Class78BF1EF4();
        c578.MethodF7BCFE11();
        c578.Method2A8D6E55();
        c578.Method63E4C75E();
        c578.MethodAE6E2A7E();
        c578.Method3703A1A0();
        c578.MethodD282EF43();

        var c579 = new Class59C6CA5A();
        c579.MethodA3B11905();
        c579.MethodA0972233();
        c579.MethodD5DF7011();
        c579.MethodA6ECBC39();
        c579.Method041A9873();

        var c580 = new Class0ECF65C2();
        c580.Method33CAA1FB();
        c580.Method4BEF0BEF();
        c580.Method2AA9F3F2();
        c580.Method785F23E9();
        c580.Method939F319D();
        c580.Method13FB2C52();
        c580.Method8A8F8173();

        var c581 = new Class84F08C1A();
        c581.Method51DC5F19();
        c581.Method6F0A2824();
        c581.MethodAD6EA3A3();
        c581.Method3E687D90();
        c581.Method832A61D5();
        c581.MethodAD50E6F2();
        c581.Method1654C625();

        var c582 = new ClassD67F70CD();
        c582.MethodF355EA11();
        c582.Method972A4759();
        c582.Method5E508960();
        c582.MethodECEBA199();
        c582.MethodC14E3DA4();
        c582.MethodFB312D3E();

        var c583 = new Class777993E0();
        c583.Method6B45D360();
        c583.Method8F31AF0E();
        c583.MethodA2755F51();
        c583.Method869A5FA1();
        c583.Method58A1F342();
        c583.Method6600F4DE();
        c583.Method1E8C04E4();

        var c584 = new ClassDA71B194();
        c584.MethodEE6AD0E3();
        c584.MethodA307DB86();
        c584.Method9C095405();

        var c585 = new ClassA5631626();
        c585.Method7D6C8CA4();
        c585.Method7C1126CD();
        c585.Method74B262F4();
        c585.MethodBC3091FA();
        c585.MethodBEE6C399();
        c585.Method2142C8B7();

        var c586 = new Class7E73AD78();
        c586.Method5C2013B5();
        c586.MethodC4162B03();
        c586.MethodEE338BA6();
        c586.MethodD8DEA837();
        c586.MethodFE75CCEF();

        var c587 = new Class180F9FC9();
        c587.Method33A9605A();
        c587.MethodB163FB54();
        c587.Method863FC9AC();
        c587.MethodED52CAC2();
        c587.Method778A5F7C();
        c587.Method390384B7();
        c587.MethodB78DDFBB();

        var c588 = new Class03A1972B();
        c588.Method35C8B5DC();
        c588.Method28250B5E();
        c588.MethodC137D72D();
        c588.Method6F9A8655();
        c588.Method240BDD8F();
        c588.Method2A02542A();

        var c589 = new ClassB1964FA9();
        c589.Method796A5A22();
        c589.Method1FE00B43();
        c589.Method1CBCA864();
        c589.MethodC25AA1A6();
        c589.Method80225D98();
        c589.MethodD5E131B2();
        c589.Method0891DDA5();

        var c590 = new Class0EFCEC7D();
        c590.MethodB852D0B5();
        c590.MethodFA94FC3F();
        c590.Method7A80E2D3();

        var c591 = new Class87F594D7();
        c591.Method81DB6F45();
        c591.Method5878D1DC();
        c591.MethodFB0A0648();
        c591.Method79F6DF08();
        c591.MethodD17BAF74();

        var c592 = new Class18DDB4B9();
        c592.MethodD5DFCFF0();
        c592.MethodA201550C();
        c592.MethodAA784B40();

        var c593 = new Class31D3F7D6();
        c593.Method8FCE8812();
        c593.Method40063617();
        c593.MethodBBE13BAD();
        c593.Method6625FAE8();
        c593.Method992C7713();
        c593.Method2945854A();
        c593.MethodB33E4F05();

        var c594 = new Class9CCCC083();
        c594.Method0119B447();
        c594.Method8BDDE60A();
        c594.MethodC872ABBF();
        c594.Method129A4C16();

        var c595 = new Class3CC372C9();
        c595.Method2F5DB4B7();
        c595.MethodB18C6962();
        c595.Method4692EDB8();
        c595.Method2D353F3C();
        c595.Method9DCDAC8B();
        c595.MethodD7EA8AB2();

        var c596 = new Class789F04ED();
        c596.MethodF01F7F4B();
        c596.Method6E3F8B99();
        c596.MethodD7144FCA();

        var c597 = new Class9132B4C5();
        c597.MethodBF380C3C();
        c597.MethodC19DF71C();
        c597.Method1E393EA4();

        var c598 = new ClassC740DD21();
        c598.Method4F4A4BC7();
        c598.Method3D7627A2();
        c598.Method098EDB7C();

        var c599 = new Class87470DFF();
        c599.MethodA167D72E();
        c599.Method2293EE63();
        c599.Method01E48B1B();
        c599.Method053F3DC8();
        c599.Method41A36BBD();
        c599.Method3B502CA2();
        c599.MethodEF6A7EB3();

        var c600 = new Class9FAD4091();
        c600.Method44FA3E03();
        c600.Method51570E15();
        c600.MethodA79BF9E7();
        c600.MethodBE3DEA7C();
        c600.Method477E4685();
        c600.MethodB2940635();
        c600.Method9E46DDDC();

        var c601 = new ClassDDCA4B76();
        c601.Method546EE1E0();
        c601.Method8362BE1D();
        c601.Method21DC9147();
        c601.Method6D5A19ED();
        c601.MethodB2050822();
        c601.Method9C7082F0();

        var c602 = new Class8A6561DD();
        c602.Method8B464D3A();
        c602.Method78AF6A37();
        c602.MethodD39E8AE5();
        c602.Method6E6FABA9();
        c602.Method06DE7DFE();

        var c603 = new Class50C12C70();
        c603.Method7022C51F();
        c603.MethodE6287AD0();
        c603.Method8E8D6189();
        c603.Method8878A201();
        c603.Method3DBF1564();
        c603.Method85266834();
        c603.MethodFE912809();

        var c604 = new Class6F4B69FF();
        c604.Method91B0CACA();
        c604.Method41CACC35();
        c604.Method60FCB478();
        c604.MethodF7E121B3();
        c604.MethodA91FCD32();
        c604.Method3BCA8D94();

        var c605 = new ClassCF5043C2();
        c605.Method74A17A30();
        c605.MethodE1F12482();
        c605.Method95FAAF73();
        c605.Method314D511D();

        var c606 = new Class70C418D6();
        c606.MethodE248618C();
        c606.Method372B769E();
        c606.Method6B87F630();
        c606.MethodE992DC0E();
        c606.MethodF4CC375C();
        c606.MethodF9CD29B5();
        c606.MethodA5E8320A();

        var c607 = new ClassEC76C38D();
        c607.Method1E1E4485();
        c607.Method059AA142();
        c607.Method3EC4FBD1();
        c607.Method2C29D2B4();
        c607.MethodF18E21AF();
        c607.Method0F4B235F();
        c607.Method69C874EC();

        var c608 = new ClassA0D0CBBD();
        c608.Method069AD415();
        c608.Method5C0C8A66();
        c608.Method088CDA9E();

        var c609 = new ClassBF5E05E6();
        c609.Method5DAA29BF();
        c609.MethodD43B27C9();
        c609.Method74BADD32();
        c609.Method8A7E4BBD();
        c609.Method577EF722();
        c609.MethodF7B78CB2();

        var c610 = new Class67BEE16D();
        c610.MethodCF9CEF16();
        c610.Method24C70C41();
        c610.Method9932129F();
        c610.Method99E3E6D9();
        c610.MethodF18DDB8D();
        c610.Method7CF56F03();

        var c611 = new ClassE6FC4F01();
        c611.Method68A93B3A();
        c611.Method4FC2959A();
        c611.Method054A96BB();
        c611.MethodED7E49F5();

        var c612 = new Class705360BA();
        c612.MethodF32346C0();
        c612.Method1B9FCE65();
        c612.MethodDA718DA5();
        c612.Method9A069F03();
        c612.MethodA116B029();

        var c613 = new Class7CA111D9();
        c613.MethodA4899A7F();
        c613.Method606318A8();
        c613.Method0AD2C75B();
        c613.MethodB2D05576();

        var c614 = new ClassD05BA0D1();
        c614.MethodF8201DAF();
        c614.Method8CC4A386();
        c614.Method07E9D933();
        c614.MethodBC82F127();
        c614.Method1B8E6C4D();
        c614.Method602ECBF9();

        var c615 = new Class1EAA9E82();
        c615.Method7A706059();
        c615.MethodEA98A923();
        c615.Method685AA67B();
        c615.Method395654AA();
        c615.Method18C0A2CA();

        var c616 = new ClassB21B8930();
        c616.MethodBEA3778A();
        c616.Method9781E0A2();
        c616.MethodFE2604A1();
        c616.Method4AEC308A();
        c616.Method9D16D804();

        var c617 = new Class35F44A75();
        c617.MethodB4096915();
        c617.Method8DD3AF13();
        c617.MethodC6FC326A();
        c617.MethodF1726733();
        c617.MethodD44C5F6C();
        c617.MethodCA99BD6B();

        var c618 = new Class09FC7A95();
        c618.Method4CA6197E();
        c618.Method6036B971();
        c618.MethodAD2624F5();

        var c619 = new Class2259B873();
        c619.Method208B72A9();
        c619.Method287B84E5();
        c619.MethodEF623B7B();
        c619.MethodB191C2AF();

        var c620 = new ClassB77320B8();
        c620.Method49B5E8A9();
        c620.Method03E92F0F();
        c620.Method25422103();

        var c621 = new Class7FAFDEB9();
        c621.MethodB58266DF();
        c621.Method43562629();
        c621.Method4EB6E889();
        c621.Method387DEC0B();
        c621.MethodC4B9B173();
        c621.Method92A311FA();

        var c622 = new ClassBF4862C2();
        c622.MethodDE813754();
        c622.Method2A30EFA7();
        c622.Method8EF2BACB();
        c622.MethodD8A2F28D();
        c622.Method1F49A030();

        var c623 = new Class02DC13BE();
        c623.Method02A6C92E();
        c623.Method19D1E52B();
        c623.Method06621E1F();

        var c624 = new ClassFD3F54E7();
        c624.MethodF5985420();
        c624.MethodE7CF4EE4();
        c624.Method21E4703E();
        c624.MethodD74308D5();
        c624.MethodB22608E3();

        var c625 = new Class7B92411F();
        c625.MethodFBA30E27();
        c625.Method50AB123C();
        c625.Method4C017E5C();
        c625.MethodE098CECF();

        var c626 = new Class51DFF7C2();
        c626.MethodE3C25060();
        c626.Method68C6A8C7();
        c626.MethodE04735F3();
        c626.MethodC631B6A7();
        c626.Method09980B85();
        c626.MethodE4A42DA5();

        var c627 = new Class5C6B3E99();
        c627.MethodB64F70B4();
        c627.Method4A7E32A2();
        c627.MethodF7BECC87();
        c627.MethodDA259691();
        c627.Method7C7C9CFF();

        var c628 = new Class64FFF94A();
        c628.MethodAB96BFA1();
        c628.Method91DCDEA7();
        c628.Method0B9DA57B();
        c628.Method1CB843B8();
        c628.Method085A0CCF();
        c628.Method6900B984();

        var c629 = new ClassA82DE74B();
        c629.Method0A0C8A67();
        c629.Method464E9617();
        c629.Method2DB6F415();

        var c630 = new Class1996D8AB();
        c630.MethodFD13603A();
        c630.Method21DC9D83();
        c630.Method4ECECCB2();
        c630.MethodF1CE59D4();
        c630.MethodA7A462CB();
        c630.Method12142C26();

        var c631 = new Class03439D50();
        c631.MethodB1A23BD8();
        c631.Method27DEDBB5();
        c631.MethodA1197F34();
        c631.Method73C7C77E();

        var c632 = new ClassDB22760E();
        c632.Method457D9EAB();
        c632.Method2E1D6E46();
        c632.Method53CC8B49();

        var c633 = new Class58238804();
        c633.Method56C99159();
        c633.Method6B361A47();
        c633.Method3EF7BA78();
        c633.MethodD406EE78();

        var c634 = new ClassC37F5B18();
        c634.Method233283E8();
        c634.MethodCD572F96();
        c634.Method09B4E6CE();

        var c635 = new Class1C22EFF4();
        c635.Method845E96E4();
        c635.MethodC6389401();
        c635.MethodA35DC1B7();

        var c636 = new Class61FD43F8();
        c636.MethodC46657F4();
        c636.Method22D0BD9B();
        c636.Method0E61B1A5();
        c636.Method35E29391();
        c636.Method57719D90();

        var c637 = new ClassF487501B();
        c637.Method07D6D2EC();
        c637.Method4989CC99();
        c637.MethodDA599F05();
        c637.Method4D94D3A8();
        c637.MethodD03D3980();

        var c638 = new Class0C81AA73();
        c638.MethodF2775D87();
        c638.MethodEC7897BB();
        c638.Method049F6EA6();

        var c639 = new Class66ADE64B();
        c639.Method9BFA07A9();
        c639.Method64F2DBCE();
        c639.MethodE44ED3B6();
        c639.MethodCC030A4A();

        var c640 = new ClassC24CE4F9();
        c640.Method333514A7();
        c640.Method0DB81A0A();
        c640.MethodBC2059A6();

        var c641 = new ClassE1E6ED34();
        c641.Method65B7F997();
        c641.MethodF5907430();
        c641.Method8BFF2EE9();
        c641.Method569B0612();
        c641.MethodEB2B19E7();
        c641.Method0AC15AEA();
        c641.Method961B02D1();

        var c642 = new Class86DB7336();
        c642.Method29674BEF();
        c642.Method65F65C20();
        c642.Method039DCA42();
        c642.Method849FF5D6();
        c642.MethodD7A12EF4();
        c642.Method7041F57F();

        var c643 = new Class9ABE5CF1();
        c643.MethodE4C90C47();
        c643.Method2AF2EEE1();
        c643.Method61AB50DC();

        var c644 = new ClassDF792906();
        c644.MethodC6F8DBD3();
        c644.Method44E0E032();
        c644.MethodBC5927D5();
        c644.MethodA105B0E6();
        c644.Method883A656C();

        var c645 = new ClassB6E25D50();
        c645.MethodD2ECC343();
        c645.MethodA43A74E1();
        c645.MethodF74BA18E();
        c645.Method2AD82DAB();

        var c646 = new Class9EFE7D78();
        c646.Method0B1A0B02();
        c646.Method5B0F4166();
        c646.Method3A056DAC();
        c646.Method543E7BFA();
        c646.Method121D57DA();

        var c647 = new ClassB5E2B487();
        c647.Method880B7E9C();
        c647.MethodA617AD36();
        c647.MethodE62FD698();
        c647.MethodBE896192();

        var c648 = new ClassDCD167F0();
        c648.MethodBCED734A();
        c648.MethodCE634713();
        c648.MethodDA0199ED();

        var c649 = new Class2FAE545A();
        c649.Method3ACF9B7F();
        c649.MethodF7580174();
        c649.Method9A1CF814();

        var c650 = new ClassD88D0CE6();
        c650.Method0B0C2CDE();
        c650.MethodFD5558B9();
        c650.Method1DCD261B();
        c650.MethodBE8360D3();
        c650.Method170F2C91();
        c650.Method172B1A23();

        var c651 = new Class8089AF5A();
        c651.MethodB03B960E();
        c651.Method947F54A4();
        c651.Method2CFF8AD6();
        c651.Method34D6BA46();
        c651.MethodBBA9DC3A();
        c651.Method9A097456();

        var c652 = new Class22DAE42F();
        c652.MethodC422A7F6();
        c652.MethodBCF4AB22();
        c652.MethodC8325BF2();
        c652.Method13CF35C8();
        c652.MethodA4A4D4EC();
        c652.Method95B0D112();

        var c653 = new Class61607477();
        c653.Method2228268C();
        c653.Method5085E85D();
        c653.MethodDC8D4D0E();
        c653.MethodCE195CA7();

        var c654 = new Class242A6514();
        c654.Method706A2CAB();
        c654.MethodB671F0C0();
        c654.Method73A34B51();
        c654.Method5A682DA7();
        c654.Method178A1721();
        c654.Method964B06FF();
        c654.Method248BAB5A();

        var c655 = new Class80B8A193();
        c655.Method2E27E96F();
        c655.Method6B8C8B47();
        c655.Method7737C503();
        c655.MethodA9640D90();
        c655.Method58B94956();

        var c656 = new ClassAC9AF0F5();
        c656.Method586F9FA3();
        c656.Method3AE858FC();
        c656.MethodE882D9E8();
        c656.MethodC08BAE4B();

        var c657 = new ClassE9AB45F0();
        c657.MethodD5EC977A();
        c657.MethodF747D341();
        c657.MethodC7FA0113();

        var c658 = new ClassF364C93B();
        c658.MethodA33906C3();
        c658.Method3AEDFAB0();
        c658.MethodD7A042E2();
        c658.Method6C38240E();

        var c659 = new Class46E9E25D();
        c659.Method70B64764();
        c659.Method78F648FE();
        c659.Method95E269A1();
        c659.MethodBC0CCBA2();
        c659.Method89A5DE11();
        c659.Method022F1503();

        var c660 = new Class57897C7B();
        c660.MethodED5F97D6();
        c660.MethodE8B42264();
        c660.Method9F9E8910();

        var c661 = new Class6C8A72B9();
        c661.Method634B75D2();
        c661.Method93EE8F10();
        c661.Method439ACBC9();
        c661.Method6244CCBD();
        c661.MethodECC5D0FC();
        c661.Method69D366CF();
        c661.Method4949A102();

        var c662 = new Class15619214();
        c662.Method1A7F95E4();
        c662.Method8AA12793();
        c662.MethodC7B7BE94();

        var c663 = new Class133A39EE();
        c663.MethodA151343A();
        c663.Method32706204();
        c663.MethodEAC6B029();
        c663.Method064B9D7A();
        c663.Method55D23B56();

        var c664 = new Class2F3D5B3F();
        c664.Method9295663A();
        c664.Method6AEADB00();
        c664.Method0B2CDF5B();
        c664.Method61885C68();
        c664.Method7C824660();
        c664.Method58E9C3D3();

        var c665 = new Class2DE6FAAE();
        c665.Method08C42E38();
        c665.Method88156F84();
        c665.Method36D5C81C();
        c665.Method84BD2E87();
        c665.MethodDEC426FC();
        c665.MethodD9BC0AD5();

        var c666 = new ClassF5D86EF6();
        c666.MethodA2D0D88B();
        c666.Method9889DE16();
        c666.MethodAB859684();
        c666.MethodE67890F8();
        c666.Method831CE5A3();
        c666.Method704D2265();

        var c667 = new ClassA26A900E();
        c667.Method987E1CEE();
        c667.Method612DA460();
        c667.Method69C6714A();
        c667.MethodF269BFA2();
        c667.Method0A25A61D();
        c667.Method0680F5DF();

        var c668 = new ClassE315C82C();
        c668.MethodA42114F1();
        c668.MethodF61E403E();
        c668.MethodCE3359E6();
        c668.Method034E35A6();
        c668.Method8EF1716F();
        c668.MethodD2CC8F87();

        var c669 = new ClassE8D7DE15();
        c669.Method0614F13A();
        c669.Method3E24271C();
        c669.Method308D763F();
        c669.Method2007BBB8();
        c669.MethodBF497468();
        c669.Method1A4AFC2A();
        c669.Method82338D7E();

        var c670 = new ClassC1587718();
        c670.Method4172811A();
        c670.MethodF4BCB67B();
        c670.MethodE9C7E831();
        c670.Method8FD2F22E();
        c670.MethodEF23CADA();
        c670.Method63F3890F();
        c670.Method2B5BCEF2();

        var c671 = new ClassAEFD890B();
        c671.MethodC66A4561();
        c671.MethodDA2A9CA3();
        c671.Method56A1972D();
        c671.MethodD156F288();
        c671.MethodD780E8DB();
        c671.MethodC4ABC888();

        var c672 = new Class41CBB497();
        c672.MethodD2B1A826();
        c672.MethodB549A178();
        c672.MethodAA5D1DA0();
        c672.Method43CF9924();

        var c673 = new Class1D5A4716();
        c673.MethodCCBE31C1();
        c673.MethodEAC18C4B();
        c673.Method433C8325();
        c673.Method0DD3DAA6();

        var c674 = new ClassDF69847D();
        c674.Method3A1983D3();
        c674.MethodD21487C9();
        c674.Method9FA468CD();

        var c675 = new ClassA697A0F8();
        c675.MethodE0D193D7();
        c675.Method339DEE67();
        c675.Method3AC00E84();
        c675.Method779245F6();

        var c676 = new ClassF84D669A();
        c676.Method54A3D44A();
        c676.Method35388460();
        c676.Method7CF8A1FE();
        c676.MethodF992621F();
        c676.MethodDA236C23();
        c676.MethodF91777E3();
        c676.MethodDC2A72CB();

        var c677 = new ClassBB5C9653();
        c677.Method62C0AE65();
        c677.Method1DFCA4D1();
        c677.Method052EAA6B();

        var c678 = new Class229F1740();
        c678.Method80461719();
        c678.MethodB503D9A9();
        c678.MethodF40E00DB();
        c678.Method5510318A();
        c678.MethodD3478AFB();

        var c679 = new ClassD97E3F23();
        c679.Method0C2C28F2();
        c679.Method06038836();
        c679.MethodD2DF35EE();
        c679.MethodAD054A23();

        var c680 = new Class25B7EE2C();
        c680.MethodD78BDB24();
        c680.Method1C645DF8();
        c680.MethodD41E7036();
        c680.MethodE74C9BD0();
        c680.Method7B578447();
        c680.Method70458902();
        c680.MethodC94053D8();

        var c681 = new Class7C5EC4F0();
        c681.MethodDB04E9B5();
        c681.MethodB6278C03();
        c681.MethodBFD9B94D();
        c681.MethodE42FEBCE();
        c681.MethodE383503C();
        c681.Method4927A533();
        c681.MethodE9AA501C();

        var c682 = new ClassDBAF8A3C();
        c682.MethodBC7AEB58();
        c682.Method3D90C4FF();
        c682.MethodA6FA6C44();

        var c683 = new Class4D8806CA();
        c683.Method4E3ABF48();
        c683.Method7718801B();
        c683.Method66185F79();
        c683.Method9D9AE0E0();
        c683.MethodAB571582();
        c683.MethodB77E7303();

        var c684 = new Class306ADD2F();
        c684.Method572B0D49();
        c684.MethodFE66D200();
        c684.MethodE48B33D6();
        c684.MethodCAE1BBD5();

        var c685 = new Class6B4C5BA2();
        c685.Method9D3F4C08();
        c685.Method40CB05CA();
        c685.Method6409D276();
        c685.Method64B73FD8();
        c685.Method435EC43E();

        var c686 = new Class48F98B69();
        c686.Method7D68F331();
        c686.Method9E667CF7();
        c686.Method21E54DB3();
        c686.Method54F8088C();
        c686.Method1B7FA708();
        c686.MethodA316941E();
        c686.Method6F78B9A1();

        var c687 = new ClassAD4D8DA5();
        c687.MethodE684CC83();
        c687.Method870C82C7();
        c687.Method964159D7();
        c687.MethodA03D25B4();
        c687.Method7B4DCB14();
        c687.MethodE6124AB5();
        c687.MethodA00D437A();

        var c688 = new ClassAED67CE2();
        c688.Method7C220448();
        c688.MethodD3D4D370();
        c688.MethodF62C15C5();
        c688.Method67EA0779();

        var c689 = new ClassF7C8D06F();
        c689.Method19B2DBA8();
        c689.Method6776A664();
        c689.Method545870DE();

        var c690 = new Class7EF43FDB();
        c690.Method4908192A();
        c690.Method84F05079();
        c690.Method0EB33B4C();

        var c691 = new Class012627A9();
        c691.Method50C40B86();
        c691.Method6B1CCD17();
        c691.MethodC241DFBD();
        c691.MethodF0A923F9();
        c691.Method26BE5C5F();

        var c692 = new Class22599424();
        c692.Method8CDD7E02();
        c692.Method426B450B();
        c692.Method8980EACA();
        c692.MethodEC1A4788();
        c692.Method294DA1BA();
        c692.Method62B73B72();
        c692.Method197B1A7A();

        var c693 = new Class0C1D4437();
        c693.MethodC3066935();
        c693.MethodC205DD7B();
        c693.MethodDD5A1AEE();
        c693.MethodAE1396B7();
        c693.Method9B5007BD();
        c693.Method2DB5A657();

        var c694 = new ClassB2B8B713();
        c694.Method25B0155C();
        c694.Method7A13A89F();
        c694.Method8B6507A1();

        var c695 = new Class87CBEF95();
        c695.Method367772EF();
        c695.MethodCCDF5D3A();
        c695.Method0F6B62D7();
        c695.Method8C7CE515();
        c695.Method7C0C8FE7();
        c695.Method33FFBBE3();

        var c696 = new Class0FD0F307();
        c696.MethodFF74A314();
        c696.MethodC4794040();
        c696.Method9E0196E1();
        c696.Method1F4D593A();
        c696.Method7326C176();
        c696.MethodDFDD0C51();

        var c697 = new Class2F3D0EBE();
        c697.Method712A49B4();
        c697.Method827725A0();
        c697.MethodD5075FC2();
        c697.MethodC4FA1077();
        c697.MethodF6F7D45D();

        var c698 = new Class48A7A20D();
        c698.Method69D6F981();
        c698.Method6EBD3CFE();
        c698.MethodF86F3921();
        c698.Method27CB9061();
        c698.MethodE9EA55BD();

        var c699 = new ClassE81726DF();
        c699.Method5185A041();
        c699.Method88C6F3D1();
        c699.Method6D6D1423();
        c699.MethodE2DD8855();
        c699.Method1A5F49D5();
        c699.Method84DCDA92();
        c699.Method4AC79B40();

        var c700 = new ClassE21173EF();
        c700.Method518F9A19();
        c700.MethodE9F8D658();
        c700.Method4D58F63D();
        c700.Method3899F04A();
        c700.Method453A7151();

        var c701 = new Class26FC118C();
        c701.MethodA76E0A98();
        c701.MethodCE2B143B();
        c701.Method83A63989();
        c701.Method5F1E86D9();

        var c702 = new ClassEF0AF904();
        c702.Method35D9E0D7();
        c702.Method1915FE43();
        c702.Method667870F0();

        var c703 = new Class38D8E9F8();
        c703.Method771C7596();
        c703.Method6ACB892D();
        c703.Method7D4730E5();
        c703.Method2C69F3C0();
        c703.Method17F75F79();
        c703.Method261827F4();

        var c704 = new Class62A301AC();
        c704.Method7AB91E49();
        c704.Method4898CD16();
        c704.Method4E9BF017();
        c704.MethodEDEB2FD7();
        c704.Method458DBC5B();
        c704.Method8DFEC763();
        c704.MethodF88BC35E();

        var c705 = new Class131B902A();
        c705.Method944B38A5();
        c705.Method72958529();
        c705.MethodA428F332();

        var c706 = new ClassF32C8147();
        c706.MethodFA5408CA();
        c706.MethodC5E26BAC();
        c706.Method6B23430E();

        var c707 = new Class0126209B();
        c707.Method8E8D5242();
        c707.Method08FB91DD();
        c707.Method1B3B5427();
        c707.MethodCB4FD2D5();
        c707.MethodABEAE6C3();
        c707.Method429383FC();
        c707.MethodD6E46CD6();

        var c708 = new Class74CA735D();
        c708.Method269B7C0B();
        c708.Method6B6A7CD0();
        c708.Method1F753DD3();
        c708.Method512D7DD0();
        c708.Method735059F8();

        var c709 = new ClassAB5D7915();
        c709.Method0568C82E();
        c709.Method68DC1E52();
        c709.Method89965983();
        c709.Method85FCB721();
        c709.Method852B57A4();
        c709.Method7B8C5BD9();
        c709.Method8CD7F983();

        var c710 = new Class048F5834();
        c710.Method120A77B7();
        c710.Method4E6ED025();
        c710.Method41F07572();

        var c711 = new Class37223F6F();
        c711.MethodB0806D47();
        c711.MethodC14A02F0();
        c711.MethodD619C15A();
        c711.MethodBCB9A9B5();
        c711.Method919FA721();
        c711.Method5F30C45A();
        c711.Method0299E707();

        var c712 = new ClassFB885881();
        c712.Method31A23BCF();
        c712.Method30E297A6();
        c712.Method1E60DEF4();
        c712.Method87CC587A();

        var c713 = new Class0EC3E3BC();
        c713.MethodEF790498();
        c713.Method26ABA836();
        c713.Method107B40F9();
        c713.Method3FC948D1();
        c713.Method28C35744();
        c713.Method26A47624();
        c713.MethodF31DAE53();

        var c714 = new ClassF78F81E6();
        c714.Method4C9F0630();
        c714.Method845837F1();
        c714.Method9044A2D6();
        c714.MethodE33123CA();
        c714.Method446E93DA();
        c714.MethodFC38F3FD();
        c714.Method51016930();

        var c715 = new ClassEB3B8461();
        c715.Method33988CF3();
        c715.Method41629682();
        c715.Method1C7FE231();
        c715.Method4822CBE1();
        c715.Method0502070A();
        c715.MethodF16B119B();
        c715.Method0C7C24FE();

        var c716 = new Class09BBDE43();
        c716.MethodDF79322D();
        c716.MethodDFE5B0DE();
        c716.MethodD4B8211F();

        var c717 = new ClassA538864C();
        c717.Method53078548();
        c717.Method491AAB19();
        c717.MethodBCC4DF93();
        c717.Method89E68191();
        c717.Method54B22C8F();

        var c718 = new Class607FC75C();
        c718.Method18313663();
        c718.MethodBD8C83AE();
        c718.MethodE23CC35A();
        c718.Method03C98744();

        var c719 = new Class4A783639();
        c719.Method5B6A8A52();
        c719.Method1C3890E7();
        c719.Method51581970();
        c719.Method342C370A();
        c719.Method41118748();

        var c720 = new Class5981F42A();
        c720.Method094BB93C();
        c720.MethodF55A7CAD();
        c720.Method0BBFA70C();
        c720.Method5B23C2EF();

        var c721 = new ClassA3DE271B();
        c721.MethodCC23E78E();
        c721.MethodC6019547();
        c721.MethodF3AAD118();
        c721.MethodB9272C0E();
        c721.Method7025763A();
        c721.MethodA4990CAB();
        c721.MethodA0DBCEAE();

        var c722 = new ClassE039F856();
        c722.MethodE39830C9();
        c722.MethodB2509967();
        c722.MethodD930F027();
        c722.Method2B6A260C();
        c722.MethodDCFB1932();
        c722.MethodBD44F2BC();

        var c723 = new Class44FC931E();
        c723.Method198979BD();
        c723.MethodE0941D08();
        c723.Method758BB71F();
        c723.Method396D3B8D();

        var c724 = new ClassE84CF333();
        c724.Method3051B3AD();
        c724.Method2869F488();
        c724.MethodBAB9AEFB();
        c724.MethodF482EA52();
        c724.Method527114F9();
        c724.Method6B2A6A0C();

        var c725 = new ClassCF680620();
        c725.MethodC60C1505();
        c725.MethodE47AC76C();
        c725.MethodAA5B528C();
        c725.MethodA93E3752();
        c725.MethodE27399BF();
        c725.Method13061613();
        c725.Method24A4F8B2();

        var c726 = new Class0F0BD488();
        c726.MethodA281E00D();
        c726.Method7CCE51AD();
        c726.Method65A3FE3A();

        var c727 = new ClassDA694247();
        c727.Method83F57BAD();
        c727.Method2218B74F();
        c727.MethodAD09FAA7();
        c727.MethodF71BCC48();
        c727.MethodA7DB043B();
        c727.Method0C50E975();
        c727.Method88554824();

        var c728 = new ClassA47CBCC3();
        c728.Method690D2C49();
        c728.MethodF2C7F019();
        c728.MethodCA5F9668();
        c728.MethodF18B98BA();
        c728.MethodF57E3463();
        c728.Method68C9F417();
        c728.Method7A7C4485();

        var c729 = new Class68EC7473();
        c729.MethodC7F3384C();
        c729.Method23CBA4DC();
        c729.MethodD52AFAE1();
        c729.Method6F14A779();
        c729.MethodB2496C11();
        c729.MethodFD60D8DF();
        c729.Method0F13D20C();

        var c730 = new Class981EEC4D();
        c730.MethodCF0A0760();
        c730.MethodEF91DB6F();
        c730.Method174992D2();
        c730.Method2E373F85();
        c730.Method0C30C135();
        c730.Method85A054F9();

        var c731 = new Class1AAD77EE();
        c731.MethodCFD1177B();
        c731.Method8F132B4D();
        c731.Method84487F6D();
        c731.Method3D84BF00();
        c731.MethodBD5375F2();

        var c732 = new ClassBC74BA87();
        c732.MethodAE20F138();
        c732.MethodE4F55145();
        c732.Method6ED2F9C7();

        var c733 = new Class44632FA2();
        c733.MethodC9158C7C();
        c733.Method5363228D();
        c733.Method140D652E();
        c733.MethodBD72AF14();
        c733.Method46A2A9E2();

        var c734 = new Class7DD061CF();
        c734.Method94E9F0AB();
        c734.MethodCC3E1859();
        c734.Method92ED8EB1();
        c734.Method5623D97F();
        c734.MethodF64A84FC();
        c734.Method5A5419F0();

        var c735 = new ClassF5263851();
        c735.MethodF2C05FDE();
        c735.Method0C4E7EC8();
        c735.Method94D7C355();

        var c736 = new Class9B50C8EC();
        c736.Method9BA371BA();
        c736.MethodC528E5CF();
        c736.Method185400BA();
        c736.Method41AD6C6E();
        c736.Method0BD506AC();
        c736.MethodD56B6E82();

        var c737 = new ClassC1B473E8();
        c737.Method99473ED3();
        c737.MethodB27FAAA8();
        c737.Method1430CF33();
        c737.MethodD3E25D9F();
        c737.Method2FD31BA9();
        c737.Method6EEA4EFF();
        c737.Method756A51E7();

        var c738 = new Class17F97BAE();
        c738.Method8D45310C();
        c738.MethodB3FDA897();
        c738.Method64A3B0B0();
        c738.MethodDA12C913();

        var c739 = new ClassC87D75D1();
        c739.Method65C91F2C();
        c739.MethodF6E546DF();
        c739.Method01339B21();
        c739.Method18BF3FAB();
        c739.MethodA8E17291();
        c739.Method405BF162();

        var c740 = new Class3821A77B();
        c740.MethodFE996567();
        c740.MethodC1F3DA67();
        c740.MethodFAA086A9();
        c740.Method8F443F95();
        c740.MethodDF69DCB8();
        c740.Method38E81637();

        var c741 = new ClassBDF64E5F();
        c741.MethodB7109A7D();
        c741.Method301D03E4();
        c741.Method39355F50();
        c741.Method55B6646C();
        c741.Method5BA218EC();
        c741.Method88EAEFE7();

        var c742 = new ClassCFB45D64();
        c742.MethodA04CBA05();
        c742.MethodA9FFF3ED();
        c742.MethodD73CA6A9();

        var c743 = new ClassC8FFFB04();
        c743.Method99468CC2();
        c743.Method63FB7D89();
        c743.Method46670434();
        c743.MethodB09E04A7();
        c743.MethodC03BBC3A();
        c743.Method8B1C90FD();

        var c744 = new Class716C6CDD();
        c744.MethodBDFF5ADD();
        c744.Method2251ECBC();
        c744.MethodD961BFB2();
        c744.Method3B936FA8();

        var c745 = new Class382C0E31();
        c745.Method5594A80D();
        c745.Method95426AEE();
        c745.MethodC867B010();
        c745.Method98175BAF();
        c745.MethodBB3248AF();
        c745.Method0AFDE2F4();

        var c746 = new Class2531596F();
        c746.Method4BF9328C();
        c746.Method40F375C0();
        c746.MethodABFB75E2();
        c746.Method823C2610();
        c746.MethodC8F73CC6();
        c746.MethodD2725088();

        var c747 = new ClassAD959231();
        c747.MethodD6649730();
        c747.MethodEA67DCFB();
        c747.Method709A89F5();
        c747.Method10DBD974();
        c747.MethodB1E6BF84();
        c747.Method752A906F();
        c747.MethodE106075F();

        var c748 = new Class3EB33169();
        c748.MethodE3E286F8();
        c748.Method60BB8A68();
        c748.Method62B5D37F();

        var c749 = new Class659E826B();
        c749.Method63CE3740();
        c749.MethodF71A1692();
        c749.MethodC698C6D9();
        c749.Method594F7AB8();
        c749.Method715121DB();
        c749.MethodE21F0F1F();

        var c750 = new Class5E267392();
        c750.MethodB713DB33();
        c750.Method906944FE();
        c750.Method18E759CB();
        c750.MethodF8E2F3D2();
        c750.Method764F91AD();

        var c751 = new ClassC8220987();
        c751.Method02E71F03();
        c751.MethodF1662786();
        c751.MethodF4388C2E();
        c751.MethodD17FB4A6();
        c751.Method29EF2892();
        c751.Method739B5A07();

        var c752 = new Class8BDC1D96();
        c752.MethodAD48A69D();
        c752.Method7562754F();
        c752.Method713AD48A();

        var c753 = new Class72E5F3B6();
        c753.Method782F8CEF();
        c753.Method3B2176BF();
        c753.Method901FC5D5();
        c753.MethodE61A6FB0();

        var c754 = new Class1C6A1028();
        c754.MethodA198DD7D();
        c754.MethodC1B73EA0();
        c754.Method64DF7AE3();
        c754.MethodAB185BA1();
        c754.Method7B06E6E8();

        var c755 = new Class5EF5D8AB();
        c755.Method0F3DCA02();
        c755.MethodB3726EF9();
        c755.Method41A8984B();
        c755.Method1CA78A9E();
        c755.Method4D1C1BCE();

        var c756 = new Class2730E3DE();
        c756.Method9474963A();
        c756.Method304EC306();
        c756.MethodEA7341F8();
        c756.Method0EAD2D72();
        c756.MethodD5ADC981();
        c756.MethodDCF2F674();
        c756.Method0BA74988();

        var c757 = new ClassA72C7CF5();
        c757.MethodC36D58BC();
        c757.MethodAC41E234();
        c757.Method7C91898C();

        var c758 = new Class338317D9();
        c758.MethodD1C69F4A();
        c758.Method16C770AE();
        c758.MethodE5D2AEC9();
        c758.Method86D580AF();

        var c759 = new Class98BDE395();
        c759.MethodEA34274B();
        c759.MethodE8E08087();
        c759.Method5ACF22D0();
        c759.Method5930D26D();
        c759.MethodAADE822B();
        c759.MethodDC169153();

        var c760 = new Class42DB2A2F();
        c760.Method280FD2C9();
        c760.Method6A327A2F();
        c760.Method795807D1();

        var c761 = new ClassF28AB0B6();
        c761.Method059C1187();
        c761.Method2D79AC07();
        c761.MethodE99BD6B7();
        c761.Method0EEFF5CD();
        c761.MethodA0BBB9FA();

        var c762 = new ClassBE9203CE();
        c762.Method5DF577D6();
        c762.Method13B1C064();
        c762.Method7E4A126D();
        c762.Method22687266();
        c762.Method223A6349();
        c762.Method3A680EB7();
        c762.Method28F0A3B9();

        var c763 = new Class05589B73();
        c763.Method6F6632CE();
        c763.MethodAA60987E();
        c763.MethodB6127761();
        c763.MethodC007D0E3();

        var c764 = new Class0829EA55();
        c764.MethodF8A1069B();
        c764.MethodE09241A4();
        c764.Method9C330C40();
        c764.Method6081B79F();
        c764.Method58D2A381();
        c764.MethodE9C1665D();
        c764.Method61ACCF2E();

        var c765 = new Class103C0641();
        c765.Method44371940();
        c765.MethodB3895BE5();
        c765.Method38DCB375();

        var c766 = new Class23D2AC61();
        c766.Method94A8A62E();
        c766.Method46760629();
        c766.Method23807918();
        c766.Method07B0E6F9();
        c766.Method98058444();
        c766.MethodEBF9AB71();
        c766.MethodBDDAB760();

        var c767 = new ClassC085FF5C();
        c767.MethodB68F4FE2();
        c767.MethodCCEB9A5D();
        c767.Method3E5A6801();
        c767.MethodAADC6B51();

        var c768 = new Class75924378();
        c768.MethodD34FE04D();
        c768.MethodD92C1ED3();
        c768.MethodDC294C4A();
        c768.Method5DB07412();
        c768.MethodD1B78AEA();
        c768.MethodB6F207D1();
        c768.Method34C8B36C();

        var c769 = new Class35F6F002();
        c769.MethodBFA25715();
        c769.Method45962C21();
        c769.MethodDF755476();
        c769.MethodD072AA55();
        c769.Method6D655C3A();

        var c770 = new Class32B5CC8D();
        c770.Method6189CBCA();
        c770.Method7E023E2B();
        c770.Method9D6EBB87();
        c770.Method58251D07();

        var c771 = new Class1F56E29C();
        c771.Method85156748();
        c771.Method8DEC56EB();
        c771.Method2CBBFA2B();
        c771.MethodCD9A3F1C();

        var c772 = new ClassF0124256();
        c772.Method1890F364();
        c772.Method426E31E3();
        c772.MethodDACFD535();
        c772.Method64E80FCF();

        var c773 = new ClassFFDFB24B();
        c773.MethodB1247E92();
        c773.Method9554FEC2();
        c773.MethodF36549EE();

        var c774 = new Class5CA941A8();
        c774.Method69E13889();
        c774.Method1BA878AE();
        c774.Method6F9AEAB5();
        c774.MethodE019E03D();
        c774.Method9847D263();

        var c775 = new Class5A385BD7();
        c775.MethodCFC358CF();
        c775.Method803C30AA();
        c775.Method10025EB5();

        var c776 = new Class99BFA302();
        c776.Method7EB8B071();
        c776.MethodF12D54EC();
        c776.Method806A9DEE();
        c776.Method332EA21B();
        c776.MethodBF9DFBCC();
        c776.Method0F94A3A3();

        var c777 = new Class111B8D7E();
        c777.MethodF3DC299C();
        c777.MethodDC3EA8D7();
        c777.MethodBF8F6E55();
        c777.MethodA06FB244();
        c777.MethodDCEF1A48();
        c777.MethodDF7C1F75();
        c777.Method5C841DC3();

        var c778 = new Class7B7A2F46();
        c778.Method14FB4BE9();
        c778.MethodEEE8ADA8();
        c778.Method6792C69F();
        c778.Method2A9AC5AF();
        c778.Method42D35159();

        var c779 = new Class85B51A52();
        c779.Method3FE45BC2();
        c779.Method3DF29ED7();
        c779.Method7E56368D();
        c779.MethodAA99FFD5();

        var c780 = new Class498988BC();
        c780.Method53942A58();
        c780.Method8F4CCE30();
        c780.Method8A3A62B8();
        c780.Method997E1903();
        c780.Method3A951898();
        c780.Method79C8DE4C();

        var c781 = new ClassBA3EA8FF();
        c781.Method9F10768F();
        c781.Method9B810FD8();
        c781.MethodBB3AA3FC();
        c781.Method893FC733();
        c781.MethodB4CC8931();

        var c782 = new Class813670FC();
        c782.Method7D263CA9();
        c782.Method743E43D9();
        c782.Method76017C68();
        c782.MethodD3061993();

        var c783 = new ClassBDF39802();
        c783.Method8EEC50E5();
        c783.MethodF7E26FDB();
        c783.Method2CD57EF7();
        c783.MethodDBD580FD();
        c783.Method0438A76E();
        c783.MethodB21054BE();
        c783.MethodE4D9799E();

        var c784 = new ClassBAABFD70();
        c784.MethodFA9145A7();
        c784.Method30B8E3C2();
        c784.Method2ABE09EA();
        c784.MethodE29B1181();
        c784.Method57C1FD9C();

        var c785 = new ClassEC59832B();
        c785.MethodFA46E95B();
        c785.Method508C197B();
        c785.Method80E30D03();
        c785.MethodF4ECFF14();
        c785.Method7F686A4D();
        c785.MethodB789DBCB();

        var c786 = new ClassA3FB9267();
        c786.Method561055DB();
        c786.MethodFCEB4360();
        c786.Method1D97DB6C();
        c786.Method23B65562();
        c786.Method13C20648();

        var c787 = new Class1FEE15D5();
        c787.MethodFE8A08AF();
        c787.Method85BC5C91();
        c787.Method7C36FBDA();
        c787.Method88CB154F();
        c787.Method4B00D03D();

        var c788 = new Class70AAD367();
        c788.Method603670D0();
        c788.Method063FED01();
        c788.Method6A223D70();
        c788.Method54D0BC50();

        var c789 = new ClassEFA6A1C8();
        c789.Method2CC7D6E6();
        c789.Method5A76B546();
        c789.MethodF45CF6C6();
        c789.Method0B518634();
        c789.MethodABDFE798();

        var c790 = new ClassBE009644();
        c790.Method7CEB8598();
        c790.MethodD2CE3A66();
        c790.MethodDFD27103();
        c790.Method423E7561();
        c790.Method1E899E2D();
        c790.Method2C8A8A78();

        var c791 = new ClassE770F366();
        c791.Method7E9634A3();
        c791.Method13D4D7DD();
        c791.Method20201EA2();

        var c792 = new ClassA9FADD7B();
        c792.MethodC0B60A0A();
        c792.MethodE159F693();
        c792.MethodA884F05B();
        c792.Method5A2DDC67();
        c792.MethodDEE8086C();
        c792.MethodD2313DEA();

        var c793 = new ClassC06181CC();
        c793.MethodF6756D0F();
        c793.Method895AA52B();
        c793.Method21E23330();
        c793.MethodEBB659C6();

        var c794 = new Class9DAF698E();
        c794.Method3072F53D();
        c794.Method33C4D789();
        c794.Method3E4D2BFE();
        c794.Method17CB2DA4();

        var c795 = new ClassA6398F01();
        c795.Method94121683();
        c795.Method9BD75DEE();
        c795.Method1F3DC5DB();
        c795.MethodFF58EDE6();
        c795.Method4D485727();

        var c796 = new Class347182B2();
        c796.Method8E7B0EB1();
        c796.Method8581A1E6();
        c796.Method9BF4A17C();
        c796.Method1A63E615();
        c796.Method20C64BC6();
        c796.MethodDFA6F76D();
        c796.MethodF5D66CF7();

        var c797 = new ClassB7328820();
        c797.Method31F82782();
        c797.MethodE9CEA8E1();
        c797.Method10746CCE();
        c797.MethodBFE9EE0C();
        c797.Method32E82133();

        var c798 = new Class345EFEE2();
        c798.Method3B698A06();
        c798.Method8B355397();
        c798.MethodAF7F094B();
        c798.Method5077E48E();
        c798.MethodF4EDF2C8();

        var c799 = new Class943429FC();
        c799.Method0A419472();
        c799.Method85BD1257();
        c799.Method715EC0AB();

        var c800 = new Class76AA9EB4();
        c800.Method2349994F();
        c800.MethodDBECE831();
        c800.MethodA4740295();
        c800.MethodC7D81F86();
        c800.Method3F7A1C64();
        c800.MethodF94A870A();

        var c801 = new ClassBD3A5676();
        c801.MethodF8048B51();
        c801.Method780C1167();
        c801.MethodAA5EC935();
        c801.Method079D7FBE();
        c801.MethodDFBAFAF8();
        c801.MethodB482C7A0();
        c801.MethodC632B86F();

        var c802 = new Class09031536();
        c802.Method5A91E396();
        c802.Method8DE36E10();
        c802.MethodEA617D6D();
        c802.MethodA18CB80F();

        var c803 = new ClassBCA7DFF6();
        c803.MethodFB546719();
        c803.MethodE11D946E();
        c803.Method8A53D1FC();
        c803.MethodF7BD56E1();
        c803.Method73E60308();
        c803.Method5B865F48();

        var c804 = new Class418AD63E();
        c804.MethodEECD427C();
        c804.Method5B9F3F1D();
        c804.Method45A229B1();
        c804.Method105DCE38();

        var c805 = new ClassFFEDE12D();
        c805.Method809C553C();
        c805.Method82EEFEB9();
        c805.MethodD7635FDA();
        c805.Method36E6B7F8();

        var c806 = new Class69954075();
        c806.Method2274BF3C();
        c806.Method91AAD6E7();
        c806.Method2920A641();
        c806.Method98259CAA();
        c806.Method49575FAB();
        c806.MethodEEA88F41();

        var c807 = new Class163FCDAE();
        c807.MethodBDDF9C0E();
        c807.Method222302DE();
        c807.Method88357398();
        c807.Method0F78EB6E();
        c807.Method79476E33();

        var c808 = new Class46DCC9BB();
        c808.MethodFC651A95();
        c808.Method808B0AC7();
        c808.MethodF2003754();
        c808.Method09165905();

        var c809 = new Class993F7F0B();
        c809.MethodB6106C82();
        c809.MethodA9CE23DE();
        c809.Method0B0AD7D1();
        c809.MethodB61343B9();
        c809.Method612ED776();

        var c810 = new Class2E1D63B9();
        c810.Method2F794585();
        c810.Method6F8293AE();
        c810.MethodA8856631();
        c810.MethodA9CA8EF1();
        c810.Method5AB9A0E5();
        c810.MethodFFBF9C3A();
        c810.Method09077FE6();

        var c811 = new ClassFFCE4B79();
        c811.MethodAB4C27E6();
        c811.Method8C27F639();
        c811.Method854A942F();
        c811.Method09F4FBD5();
        c811.Method6B9FC0BD();

        var c812 = new ClassA3A13205();
        c812.Method6D71D58E();
        c812.Method36AF91A8();
        c812.MethodBCFA921D();
        c812.Method3D804829();

        var c813 = new Class21637B16();
        c813.MethodD537BA5F();
        c813.MethodA111AF49();
        c813.Method3BA8B567();

        var c814 = new Class0BFACE53();
        c814.Method3E83211B();
        c814.MethodFFA21F51();
        c814.MethodD215A128();
        c814.MethodD8490BAA();
        c814.Method4330DC31();
        c814.Method6B58AEC3();

        var c815 = new Class55D7B0B5();
        c815.MethodA5FE737A();
        c815.Method974C8184();
        c815.MethodE2471170();

        var c816 = new Class7C8344E7();
        c816.MethodF07E7786();
        c816.Method6EB394B0();
        c816.Method506AB1F6();

        var c817 = new Class4B22C10F();
        c817.MethodF478CBCE();
        c817.MethodC45E83A9();
        c817.MethodCF5572C8();
        c817.Method4E0F8C1B();
        c817.Method51D497ED();
        c817.MethodA61EDA35();

        var c818 = new ClassA87E7EDC();
        c818.Method57A160C6();
        c818.Method3922D06E();
        c818.Method1DA55094();
        c818.MethodB85BAB45();

        var c819 = new Class58FE9D11();
        c819.MethodA6D9DB28();
        c819.MethodCF95BD3C();
        c819.Method2F79C0EE();

        var c820 = new ClassAF013C54();
        c820.Method0976C87E();
        c820.Method70AFAA53();
        c820.Method537DC710();
        c820.Method0AA8E516();
        c820.Method816D61DC();
        c820.MethodED847687();
        c820.MethodDA16348C();

        var c821 = new Class6614249F();
        c821.MethodE0763878();
        c821.Method7685ACDA();
        c821.MethodF3F76649();
        c821.Method8E1B0366();
        c821.MethodD1FEEFA2();
        c821.Method15083FB5();

        var c822 = new ClassE54336AB();
        c822.Method400A92BD();
        c822.MethodF177D8D3();
        c822.Method87D679E9();
        c822.Method29B69EE4();
        c822.Method171B2394();

        var c823 = new ClassAEFB856E();
        c823.Method05A0838B();
        c823.Method4AAC6BD4();
        c823.Method3299EF6E();
        c823.Method5A6410C1();
        c823.Method5C64EC3C();

        var c824 = new Class583394F8();
        c824.MethodC7E0CDFE();
        c824.Method63E4AF88();
        c824.MethodECE7EF17();
        c824.Method9D3BFF58();
        c824.Method04A497F9();
        c824.MethodA815D610();
        c824.MethodA53F8E3D();

        var c825 = new Class4DD64ADC();
        c825.Method8A033299();
        c825.MethodF5F709CC();
        c825.Method7C82E185();
        c825.MethodE332932F();
        c825.Method6172A8A6();
        c825.Method29722F10();

        var c826 = new Class8D628C27();
        c826.MethodA8BBE106();
        c826.MethodB25D4A55();
        c826.Method86BAF424();

        var c827 = new Class4030CB30();
        c827.Method6554F5BE();
        c827.MethodE6B16D94();
        c827.Method2EA45830();
        c827.Method38DFFF10();
        c827.Method1D4FF441();

        var c828 = new Class1B65E282();
        c828.MethodC5013C0C();
        c828.MethodED187992();
        c828.MethodE05A2A21();
        c828.Method8368B201();
        c828.MethodE430A01C();
        c828.Method50C1B0E5();

        var c829 = new Class0C6BB406();
        c829.MethodEB9729D3();
        c829.MethodAC06F1E7();
        c829.MethodE926BE42();

        var c830 = new Class3CD0CF45();
        c830.MethodA89BB5C7();
        c830.Method89D95780();
        c830.MethodB7F2D8D9();
        c830.MethodC3EA0CDC();
        c830.Method3E87FF6F();
        c830.Method9EE13942();

        var c831 = new ClassE00E8D0A();
        c831.MethodBCF2ACC0();
        c831.Method1B6DFAE7();
        c831.MethodEBA73127();
        c831.MethodEA341131();
        c831.Method9D9EFCE1();
        c831.Method5EED373B();
        c831.Method4EE4188F();

        var c832 = new Class27C73C7C();
        c832.MethodF6F4A8E5();
        c832.MethodEE23B701();
        c832.MethodC96B237A();
        c832.MethodFC4A7FA8();
        c832.Method2CB6D517();
        c832.Method98CA23E0();
        c832.Method563AF69D();

        var c833 = new Class8C205C50();
        c833.Method0AC29BCA();
        c833.Method70D378AB();
        c833.MethodF97053D2();
        c833.Method6FFA6295();
        c833.MethodD18FBC40();

        var c834 = new Class75CF4300();
        c834.Method7EE8CCFD();
        c834.Method298E32E8();
        c834.Method68FAFFD1();
        c834.Method0E3F663F();
        c834.Method28B1000F();
        c834.Method5F372668();
        c834.Method0EDFADE2();

        var c835 = new Class5B1C5F47();
        c835.Method7D7ED8D2();
        c835.Method236B4CD6();
        c835.MethodDF7E356D();
        c835.Method3A759A63();

        var c836 = new ClassDE630682();
        c836.MethodB46A2D4E();
        c836.Method5AE89710();
        c836.MethodD059C4CF();
        c836.Method5D0502E4();
        c836.Method388BB487();
        c836.MethodE0C5693A();
        c836.Method514E0607();

        var c837 = new ClassBFDDEBF8();
        c837.Method922F1104();
        c837.MethodE6F9458B();
        c837.Method9DBD2E87();
        c837.Method623F5DC6();
        c837.Method70442932();

        var c838 = new Class15B25061();
        c838.MethodEBF06F00();
        c838.Method8993AB4F();
        c838.MethodF125ECB0();

        var c839 = new ClassCC378B31();
        c839.MethodD3711D4B();
        c839.MethodC91514C4();
        c839.Method0EB290C8();
        c839.Method8EAFFEE9();
        c839.Method7E9716D9();
        c839.Method70B4DC5A();
        c839.Method6E9B19BB();

        var c840 = new ClassCF7EA2C6();
        c840.Method060511AB();
        c840.MethodBBB4441B();
        c840.Method8F0A7F80();
        c840.MethodCE23CA7C();

        var c841 = new ClassD417AC6D();
        c841.MethodE72DABEE();
        c841.MethodF4973FA2();
        c841.MethodC37DE488();
        c841.Method67CBF11A();
        c841.Method3C74898F();
        c841.Method5B477A79();

        var c842 = new Class734C2D20();
        c842.Method441CF7D2();
        c842.Method9938045C();
        c842.MethodB0302F20();
        c842.Method1164287B();

        var c843 = new Class921D196C();
        c843.Method9472FF14();
        c843.Method2065F0F6();
        c843.Method0F8C43BB();
        c843.Method90EE9A48();

        var c844 = new Class250CD1D4();
        c844.Method9E7E03FD();
        c844.MethodCAEB2BFB();
        c844.MethodE955FB4F();
        c844.Method76FADDB0();
        c844.Method5A03DBC7();

        var c845 = new Class011FD15B();
        c845.MethodF1B93039();
        c845.MethodFFE8CFD8();
        c845.Method92A5F647();

        var c846 = new Class1A32DDA4();
        c846.MethodA3039BA2();
        c846.MethodF0C03105();
        c846.Method801F96C8();
        c846.MethodEEE7B401();
        c846.MethodD6C841B9();
        c846.MethodC7CC02FB();
        c846.Method144C1C39();

        var c847 = new Class5AEEB125();
        c847.Method68904029();
        c847.Method99BF8ECE();
        c847.Method014987BD();
        c847.MethodC54AC2D5();
        c847.Method7DC93B9D();
        c847.Method7BA2E8C4();

        var c848 = new ClassB5873790();
        c848.Method95AC2568();
        c848.MethodE4F256D4();
        c848.Method12EC91F3();
        c848.Method72DAC518();
        c848.Method59C92FBB();

        var c849 = new Class4E1AF78A();
        c849.Method33271E9C();
        c849.Method0E302455();
        c849.MethodE172BA41();

        var c850 = new ClassEB52F204();
        c850.Method9EF1AE03();
        c850.Method760719B0();
        c850.Method9040D372();
        c850.Method61045A6A();
        c850.Method54F0E3BE();

        var c851 = new Class03EF467C();
        c851.Method2C2FF1D1();
        c851.Method3391238E();
        c851.MethodFAD2894F();
        c851.Method7B7D1FB9();

        var c852 = new ClassC34580EB();
        c852.MethodF0ABAF9C();
        c852.MethodE892F31A();
        c852.Method882F605F();
        c852.Method070A9E1D();
        c852.Method2B027296();
        c852.Method6D9DDE4F();

        var c853 = new Class5ECC9ECC();
        c853.Method167D8B1B();
        c853.Method1CE5F9C4();
        c853.MethodBFA04B19();
        c853.Method33AE871B();
        c853.Method39B9877D();
        c853.MethodDCA2F0EC();

        var c854 = new Class33FBCEC0();
        c854.MethodE77FF1E6();
        c854.Method5B4337EE();
        c854.Method82084BFC();
        c854.Method4D98FDB1();
        c854.Method24017D81();

        var c855 = new ClassB6B87EA0();
        c855.MethodEC30DA1C();
        c855.Method71FA2D2F();
        c855.Method03B24266();
        c855.Method582DE87F();
        c855.Method31BEB0ED();
        c855.Method42EB94E4();
        c855.MethodC60B82B7();

        var c856 = new ClassE8302AEB();
        c856.Method5FF4F377();
        c856.Method4A4BCD0E();
        c856.Method601C7701();

        var c857 = new Class1BA85D78();
        c857.Method3CDBA4CB();
        c857.Method68DBEADD();
        c857.Method3460167E();
        c857.Method6D8D265E();

        var c858 = new Class07E468B0();
        c858.Method05A01C12();
        c858.Method6AF2255F();
        c858.Method2489E825();

        var c859 = new Class970185B3();
        c859.Method79832CD7();
        c859.MethodB3326B44();
        c859.MethodB23F3F22();

        var c860 = new Class3615798A();
        c860.MethodCB388F81();
        c860.Method2A7D2186();
        c860.Method948AE29D();
        c860.Method9BF2E739();

        var c861 = new ClassC688F336();
        c861.Method47621ABA();
        c861.Method76538816();
        c861.MethodBB94CE1B();
        c861.Method2D193935();

        var c862 = new Class771DC2F8();
        c862.MethodB91BE14C();
        c862.MethodB4390A38();
        c862.MethodF6EE0A04();
        c862.MethodEFCCC00D();
        c862.MethodF92DB449();

        var c863 = new Class3DBCC843();
        c863.MethodFE1BF785();
        c863.MethodE324C8D8();
        c863.Method445918E1();
        c863.MethodF35299FA();

        var c864 = new Class4F18F7E6();
        c864.Method97DC1576();
        c864.MethodB9307F5C();
        c864.MethodED29B6AE();
        c864.Method09EE7865();
        c864.MethodA42A51B0();
        c864.Method1ABAA517();

        var c865 = new Class67771E2F();
        c865.Method3967EC6C();
        c865.MethodA2CDD925();
        c865.Method93B04DD7();
        c865.MethodB8734DFA();
        c865.Method2F7A35EE();
        c865.Method7B55247A();
        c865.MethodE5490418();

        var c866 = new ClassFC557684();
        c866.Method0A15AE8A();
        c866.MethodA3FB6FDB();
        c866.Method5999C03A();
        c866.Method38FDE72A();

        var c867 = new Class77C03213();
        c867.Method58B23F82();
        c867.Method7E4A65F8();
        c867.Method7F8D0D86();
        c867.Method5DB9A02F();
        c867.MethodDE8F36FB();
        c867.MethodDAB207AE();

        var c868 = new ClassD2946D3C();
        c868.Method0939EEED();
        c868.MethodDE3FE888();
        c868.Method54228A53();

        var c869 = new Class4DFA8B1C();
        c869.Method0F01FFD8();
        c869.MethodE1395D2E();
        c869.Method0BC86FFD();
        c869.MethodC7062C3A();
        c869.MethodC6C9C49E();
        c869.MethodB8CEB092();

        var c870 = new Class02DF9D74();
        c870.MethodC39C59BD();
        c870.Method81DAD453();
        c870.Method193A27F5();
        c870.Method67FC9F63();

        var c871 = new Class39614438();
        c871.Method476670A1();
        c871.MethodA777366F();
        c871.Method68923689();
        c871.MethodC489C3D9();
        c871.Method5D0E9D44();
        c871.Method9C330FE5();

        var c872 = new ClassDC970027();
        c872.MethodA26B08E2();
        c872.MethodF9164640();
        c872.Method7A8B6892();
        c872.Method5ABF4A96();
        c872.Method5AF64A68();
        c872.Method96B23BAF();
        c872.Method5AA5FCD3();

        var c873 = new Class7D06D5E4();
        c873.Method58B6A352();
        c873.Method01B0472B();
        c873.MethodF7273771();
        c873.Method39910C75();
        c873.MethodE5DCE6E7();
        c873.Method8210DC60();
        c873.Method1D5018EF();

        var c874 = new Class687F63F3();
        c874.Method423281DB();
        c874.Method9A932837();
        c874.Method2D9E7B39();
        c874.Method7BE13381();

        var c875 = new ClassF000E28A();
        c875.Method06CC4E47();
        c875.Method07C0E119();
        c875.Method8DA6425A();
        c875.MethodD0A3B014();
        c875.MethodF308464D();
        c875.Method42321B5D();
        c875.MethodF8F192AA();

        var c876 = new Class765D5E1E();
        c876.MethodBCECBE66();
        c876.Method87CB5ACB();
        c876.Method81CD8005();
        c876.Method308E6A7A();
        c876.Method3D81C41A();
        c876.Method523774A6();

        var c877 = new Class8F04BD4A();
        c877.Method0291A4B9();
        c877.Method414EE6DC();
        c877.MethodF911AF8C();

        var c878 = new Class3B0C8014();
        c878.MethodA366AEDD();
        c878.Method38CE746B();
        c878.MethodC7771663();
        c878.Method24656090();

        var c879 = new ClassC008A1A4();
        c879.Method46E63C0D();
        c879.MethodC502FFE6();
        c879.MethodA412CF33();
        c879.Method96BFA81B();
        c879.MethodAE213D68();

        var c880 = new Class86FDD18D();
        c880.Method7EEFFFE3();
        c880.MethodCE2956B4();
        c880.MethodFC9E435E();
        c880.Method3A761BEE();
        c880.Method03CF3AE3();
        c880.MethodCAD50BAC();

        var c881 = new ClassDE44569D();
        c881.Method02812AF4();
        c881.Method744ABD62();
        c881.MethodA04DFBBE();
        c881.Method7E81B318();

        var c882 = new ClassD1AD699F();
        c882.Method830239ED();
        c882.Method5520CF84();
        c882.Method0BE83D1B();

        var c883 = new Class65BC82B5();
        c883.MethodD0694D9E();
        c883.Method7B4BF268();
        c883.MethodF2E746C1();

        var c884 = new Class7B0C9F5A();
        c884.MethodF2035D0F();
        c884.Method953719F2();
        c884.Method9EC62C3E();

        var c885 = new Class88AB8B75();
        c885.MethodBC52AE0F();
        c885.MethodCC848A24();
        c885.Method53E126B5();
        c885.Method5BFE48E0();
        c885.Method1DC7F963();
        c885.MethodFD153372();

        var c886 = new ClassED9A2D02();
        c886.Method84C11076();
        c886.Method81F8DE6A();
        c886.Method6847853D();

        var c887 = new ClassAF8C5973();
        c887.Method8D5D6EA8();
        c887.Method0B59154B();
        c887.MethodE757725F();
        c887.Method260F82AC();
        c887.Method69B7FEDE();
        c887.Method779788EA();

        var c888 = new Class823A5C9E();
        c888.Method75601175();
        c888.MethodC31BF446();
        c888.MethodEE026F89();
        c888.MethodDF28711F();
        c888.MethodAC4C4BAB();
        c888.MethodE9BE1C3A();
        c888.Method81435321();

        var c889 = new ClassB47EFB8A();
        c889.MethodBF036A08();
        c889.Method740E5AFB();
        c889.Method587E518C();

        var c890 = new Class2C6BC42B();
        c890.Method9E988C89();
        c890.Method6C475525();
        c890.MethodE483DEEF();
        c890.Method0F157361();

        var c891 = new Class253F04D4();
        c891.Method1B4A4DB1();
        c891.MethodAE32110C();
        c891.Method6A61EA86();
        c891.MethodABE771D3();
        c891.MethodCC53CF86();
        c891.Method59C32D0E();
        c891.Method91321A16();

        var c892 = new ClassE24523FB();
        c892.Method379C3789();
        c892.Method2B074A46();
        c892.MethodA0CB720E();
        c892.MethodB145C786();
        c892.Method7B45F27E();
        c892.Method26E6E69E();
        c892.Method726BE67A();

        var c893 = new Class186500E4();
        c893.MethodAC18993B();
        c893.Method052E6EEA();
        c893.MethodFC71F3C8();
        c893.Method326FF657();
        c893.MethodF6C45865();

        var c894 = new ClassA729357A();
        c894.Method94DEB83C();
        c894.Method5A026619();
        c894.Method9BD9B043();

        var c895 = new ClassF6E89259();
        c895.Method9584DC5B();
        c895.Method8C25EC0B();
        c895.MethodD213B5E3();
        c895.Method8D9BAEE1();
        c895.Method61BBC9A4();
        c895.Method326FF07B();

        var c896 = new Class29645D21();
        c896.Method449573EA();
        c896.Method270873BB();
        c896.Method48933985();
        c896.Method9E3F9DB1();
        c896.MethodBB0B8828();
        c896.MethodD264B6FC();

        var c897 = new ClassF5FD97F9();
        c897.MethodB1240896();
        c897.MethodA77E6B57();
        c897.Method2A7BE259();
        c897.MethodC57FDF96();
        c897.MethodCFC325BA();
        c897.Method414A926A();
        c897.MethodD0AD8730();

        var c898 = new Class33222B71();
        c898.MethodECE22985();
        c898.MethodF929A08E();
        c898.Method5C22E300();

        var c899 = new ClassB7225734();
        c899.Method839E114B();
        c899.MethodD39C2390();
        c899.Method0D43D37B();
        c899.Method166610C3();
        c899.Method00454DFE();
        c899.Method3DD1C645();
        c899.Method14730C33();

        var c900 = new ClassA5117B9E();
        c900.MethodE9B42623();
        c900.MethodA550E985();
        c900.Method9E51D210();
        c900.MethodB4E57A64();

        var c901 = new Class6A734DE4();
        c901.Method47A8C825();
        c901.Method48D9637B();
        c901.Method54F0F4DB();
        c901.Method7B83136B();
        c901.MethodD78ABBD5();

        var c902 = new Class9C88DFD6();
        c902.MethodA140BE1B();
        c902.MethodDAE036CE();
        c902.Method4CF18531();
        c902.MethodD0BCF2C1();
        c902.MethodDD48A637();

        var c903 = new ClassD3612A3B();
        c903.Method384C6E63();
        c903.Method71213AC2();
        c903.MethodA50259B3();
        c903.Method353CCB9B();
        c903.MethodC8E046E0();
        c903.Method5B68925A();
        c903.Method5F7B6E2D();

        var c904 = new Class137A6BEE();
        c904.MethodA4F4A097();
        c904.Method4CE0E230();
        c904.MethodA1BB542A();
        c904.MethodDC81F6FA();
        c904.MethodE794AF40();
        c904.Method1BD03309();

        var c905 = new ClassB207835A();
        c905.MethodA502BD67();
        c905.Method79C88CD7();
        c905.MethodDFFA59EF();
        c905.Method39BED189();
        c905.MethodBDCAC8DF();
        c905.Method93163B7B();

        var c906 = new Class206F872F();
        c906.MethodE931A25D();
        c906.MethodACC64F27();
        c906.MethodD1CB05D4();

        var c907 = new ClassF70C9A24();
        c907.Method5B857B71();
        c907.Method7211D9F8();
        c907.MethodD4BB2FE4();
        c907.Method022B850D();
        c907.Method89D4D7B0();
        c907.MethodF322EE38();
        c907.Method0498F83E();

        var c908 = new Class9F87974F();
        c908.Method635B2D2B();
        c908.Method227D59A3();
        c908.MethodE1ED21EC();
        c908.MethodA0AECBBC();
        c908.MethodCB674AF7();
        c908.Method28A6A954();
        c908.MethodDAE81779();

        var c909 = new Class608A6E18();
        c909.MethodA30CE485();
        c909.Method70428C63();
        c909.MethodDC99BF7D();
        c909.MethodC01C6B8D();
        c909.Method1FC045F2();
        c909.Method58CD2229();
        c909.Method1CA940B3();

        var c910 = new Class59750E48();
        c910.Method68534FC8();
        c910.Method6C6931FE();
        c910.Method0E925D06();

        var c911 = new ClassA5CEF3C6();
        c911.MethodE90A7FAE();
        c911.Method0CDEAA8A();
        c911.Method0CCE91D9();
        c911.Method1C66E7FE();
        c911.MethodED167D9B();
        c911.Method8FD58717();
        c911.Method06E40681();

        var c912 = new ClassAD4F2100();
        c912.Method57A9A3CA();
        c912.MethodFB366C81();
        c912.MethodEC607A5F();
        c912.Method26564564();

        var c913 = new Class341F3D66();
        c913.Method28224036();
        c913.Method6513B71E();
        c913.Method864909FB();
        c913.MethodFF206491();

        var c914 = new Class7C164FC2();
        c914.Method7C3BD921();
        c914.MethodE75833B3();
        c914.Method04D155F0();
        c914.Method35E33B2D();
        c914.MethodCB4DBD1E();
        c914.MethodC6C19F8A();
        c914.Method65DAD5BD();

        var c915 = new ClassB06E596E();
        c915.Method6132C125();
        c915.Method80B3DF68();
        c915.Method8CB06876();
        c915.MethodF0C3C250();

        var c916 = new Class72EF2B5B();
        c916.MethodBA1DA955();
        c916.MethodD2B26109();
        c916.MethodC3394F24();

        var c917 = new Class0095A249();
        c917.Method19E1BCF2();
        c917.MethodB530A474();
        c917.Method9CF76FAC();
        c917.Method1F812E5A();
        c917.MethodF0B9AD24();
        c917.Method2E59A5DF();

        var c918 = new ClassE9ACFA6A();
        c918.MethodB465A41A();
        c918.Method56424AA2();
        c918.MethodD5B7813A();

        var c919 = new ClassA3BFA19A();
        c919.Method4C760CFF();
        c919.Method6D73144F();
        c919.Method8E648B47();
        c919.Method69C8BCDF();
        c919.Method4A1FCE1D();
        c919.Method72D552D7();
        c919.Method842CEC00();

        var c920 = new ClassA4A93DBB();
        c920.MethodF104D035();
        c920.Method084921A3();
        c920.Method52201BF6();
        c920.Method9038ED53();
        c920.Method42ED57F8();

        var c921 = new ClassA228DFF0();
        c921.Method2E292A86();
        c921.Method75EB5167();
        c921.Method6FA872E7();
        c921.Method79750B21();
        c921.MethodD3B32694();

        var c922 = new Class45EE6131();
        c922.Method79ED67C3();
        c922.Method9BA381AD();
        c922.Method155C4C55();
        c922.MethodBEA35F89();

        var c923 = new Class1EEEE2B8();
        c923.Method29374D1D();
        c923.Method50EA2E35();
        c923.Method04BEBC36();
        c923.Method664C5784();
        c923.MethodA34BDBEB();
        c923.Method0817D0DA();
        c923.MethodECE92FAD();

        var c924 = new ClassB341DBE2();
        c924.Method8D1F502B();
        c924.MethodD5F44B23();
        c924.Method96E17AD8();
        c924.Method44EF065C();

        var c925 = new Class11E57CAA();
        c925.MethodFDAD0B8E();
        c925.MethodE67F93F2();
        c925.Method554CB954();

        var c926 = new Class0348A940();
        c926.MethodC100D3AB();
        c926.Method7FFDCDC7();
        c926.Method24B9AEDA();

        var c927 = new ClassA1EBF753();
        c927.Method774FCD37();
        c927.Method18BF4745();
        c927.Method62BF1364();
        c927.Method0ED285EA();
        c927.MethodCB6AE0B1();
        c927.Method8BB60BA1();
        c927.Method8A13FAAB();

        var c928 = new Class999FD012();
        c928.Method241207D4();
        c928.MethodE70C1A22();
        c928.MethodE83E36CF();
        c928.Method9798A9DD();
        c928.MethodC81ADF10();
        c928.Method3829390E();
        c928.MethodF45EB8B3();

        var c929 = new ClassE6188410();
        c929.Method1206DAA4();
        c929.MethodEBD39EC0();
        c929.Method548A8FCD();
        c929.MethodC98829BE();
        c929.Method68756200();

        var c930 = new ClassF1D1C686();
        c930.Method26C7DBFB();
        c930.Method6B853F69();
        c930.Method1E52DD2D();
        c930.Method688B6C24();

        var c931 = new ClassB6E5C92B();
        c931.Method92957C34();
        c931.MethodF8AB158C();
        c931.Method8E753501();
        c931.Method3E86F35A();
        c931.Method4C3F3020();
        c931.Method7D72FD82();
        c931.Method4DC1D0FC();

        var c932 = new Class88EF0C7B();
        c932.MethodBF0FA474();
        c932.Method39D60DF0();
        c932.Method3BC0F2C3();
        c932.MethodE4D41B5B();
        c932.MethodEBA734F1();
        c932.Method29CBCD71();

        var c933 = new Class772882D9();
        c933.Method42572345();
        c933.MethodAC12B96F();
        c933.MethodE9D7302A();
        c933.MethodD6E4AF81();

        var c934 = new ClassA1A800CB();
        c934.Method1ADC54AB();
        c934.MethodA2A7CE2B();
        c934.Method4F81D34D();
        c934.Method8B5E8EF2();
        c934.Method4B86B4DD();
        c934.MethodB926C95D();
        c934.MethodB561C2F7();

        var c935 = new Class81625ACE();
        c935.MethodFAF2C8BF();
        c935.Method00AE0388();
        c935.Method8108DDAD();
        c935.MethodDEDA93E2();
        c935.MethodBEEB20EE();
        c935.Method09FEDB06();
        c935.MethodFFD633A4();

        var c936 = new ClassA778D646();
        c936.MethodE911B065();
        c936.MethodD8F29A5B();
        c936.Method6F4C41E2();
        c936.MethodF7D25CC3();
        c936.Method1830B2DE();
        c936.Method2220D2E4();
        c936.Method9B12EABD();

        var c937 = new Class280EFB2A();
        c937.MethodD17D2FC8();
        c937.Method090BEF66();
        c937.MethodE2C3A67C();
        c937.Method493B0039();

        var c938 = new ClassDBBFB394();
        c938.MethodF80C3F59();
        c938.Method9A321E31();
        c938.MethodF211201B();
        c938.MethodA30C85E4();
        c938.MethodA3741E4B();

        var c939 = new Class2100394A();
        c939.Method40876359();
        c939.Method42B7CC5A();
        c939.MethodF5890765();
        c939.MethodC62277DC();
        c939.Method5A99ACD6();

        var c940 = new ClassF379C6D6();
        c940.MethodC81E6111();
        c940.MethodDF54A781();
        c940.MethodD2F61429();
        c940.Method365E04AF();

        var c941 = new Class7BDE654A();
        c941.MethodA05CA2EF();
        c941.Method4319C121();
        c941.MethodA0AE3A00();

        var c942 = new ClassC1F7FAEB();
        c942.Method9A0B1638();
        c942.MethodC96828F4();
        c942.Method1239D3AD();
        c942.MethodF3FDCE6B();
        c942.Method90C397B7();

        var c943 = new ClassC74F4E72();
        c943.Method6C0DF7E6();
        c943.MethodC1350E19();
        c943.MethodE5458599();
        c943.Method21F27159();
        c943.Method08A01920();
        c943.Method487E111C();

        var c944 = new Class67268DEE();
        c944.Method875CA972();
        c944.Method297E59D5();
        c944.Method0C58A92C();
        c944.Method508CDE04();
        c944.Method7E04E8BB();

        var c945 = new ClassB57509E1();
        c945.Method702B00FB();
        c945.Method800393E0();
        c945.MethodD56AFEA8();

        var c946 = new Class1E0A5703();
        c946.Method08163376();
        c946.MethodD9066ED8();
        c946.MethodD3EB9B2D();
        c946.MethodEA45DE65();
        c946.MethodC0122A2E();
        c946.Method985B8BA5();
        c946.Method88DFC6DC();

        var c947 = new Class461D3B6D();
        c947.Method5FD00A0B();
        c947.Method45BE3D57();
        c947.Method954D3BC3();
        c947.MethodA3504BE8();
        c947.Method461293D1();
        c947.MethodE40579EB();
        c947.MethodC523464F();

        var c948 = new Class4786563D();
        c948.Method0AB3F21C();
        c948.Method99CC851E();
        c948.Method895F31D4();
        c948.Method8A3D28D5();
        c948.MethodD92A5AF4();
        c948.Method9CCBF786();

        var c949 = new Class6FC282D5();
        c949.Method7B538628();
        c949.MethodBF5AF719();
        c949.MethodB2937108();
        c949.Method54F85A81();
        c949.Method3414A22B();

        var c950 = new Class0DD6B42F();
        c950.Method6652710A();
        c950.Method7B6169FD();
        c950.MethodA9C9C86B();
        c950.Method1703176B();
        c950.Method24382DBD();

        var c951 = new Class034541B2();
        c951.Method866B13C2();
        c951.MethodD7AC919C();
        c951.Method7B7404EB();

        var c952 = new ClassB28F40DD();
        c952.Method82EF924B();
        c952.Method84B81613();
        c952.Method769BA2AF();

        var c953 = new ClassA7F801E2();
        c953.Method6C3256C9();
        c953.MethodB97521A7();
        c953.Method4999CA02();
        c953.Method7DC28616();
        c953.Method5D0E551E();

        var c954 = new ClassF215FA4B();
        c954.Method7687AF20();
        c954.Method14C5C3E2();
        c954.Method208F483C();
        c954.Method31CBF163();
        c954.Method0CB6FB23();
        c954.Method9C9A0D00();
        c954.MethodD54F3396();

        var c955 = new ClassA3D35458();
        c955.Method09DA16DD();
        c955.MethodC115EA9D();
        c955.MethodF64C8F6E();
        c955.Method205D2004();

        var c956 = new ClassE0F9D160();
        c956.Method5163A8C8();
        c956.Method6AFAC7D5();
        c956.Method1832AAF9();

        var c957 = new ClassF30B98F7();
        c957.Method53955ACE();
        c957.Method05F7D66D();
        c957.Method4CEC5567();

        var c958 = new ClassB875047F();
        c958.Method35AE3D6F();
        c958.Method39538E0F();
        c958.Method65D95252();

        var c959 = new Class3D80C4DC();
        c959.MethodBB2D8DBC();
        c959.Method6846A1D1();
        c959.MethodB9010007();
        c959.Method9A6B8C52();
        c959.MethodFA5228CE();
        c959.Method3C2E1959();

        var c960 = new Class679C4B86();
        c960.Method8B0B9C7F();
        c960.Method85268650();
        c960.Method88C16E25();
        c960.MethodE62ABA85();
        c960.MethodA625F2F0();

        var c961 = new Class56DF8384();
        c961.Method55A7B9D0();
        c961.Method56C48E50();
        c961.Method06C0B00E();

        var c962 = new ClassB5DAF18F();
        c962.MethodDCBA65B9();
        c962.Method943D425B();
        c962.Method706BCB4C();

        var c963 = new Class370B0469();
        c963.MethodA7AC2C78();
        c963.Method0B7E81EC();
        c963.Method4808A51E();
        c963.Method60530DDE();

        var c964 = new Class376C8F26();
        c964.Method981095AC();
        c964.MethodF1A0561A();
        c964.Method5571249F();

        var c965 = new ClassD05A43B7();
        c965.Method8BC79402();
        c965.MethodE856E6A4();
        c965.Method3D4E9C29();
        c965.MethodE2D1733F();
        c965.Method00895F0B();
        c965.Method70FB32FE();
        c965.Method4FE77F8A();

        var c966 = new ClassD3EDF3BC();
        c966.Method8863C0E2();
        c966.Method22BE8B74();
        c966.MethodF012E470();
        c966.Method02E0ECBE();
        c966.Method71422AC3();
        c966.Method25E4FE22();

        var c967 = new ClassD9A319B4();
        c967.Method3F4A5022();
        c967.Method9F99C1EA();
        c967.MethodDCB26BAB();
        c967.Method626B4F64();

        var c968 = new ClassA4333EA9();
        c968.Method8FB0218B();
        c968.MethodBAB932A2();
        c968.MethodDD453281();

        var c969 = new Class7B86A1EB();
        c969.Method21E9BD97();
        c969.Method875311B8();
        c969.Method5A2A8F35();

        var c970 = new Class18B5A07F();
        c970.MethodDF49AD43();
        c970.MethodA2797399();
        c970.Method61F16D41();

        var c971 = new Class35ED068A();
        c971.MethodBF08F25E();
        c971.Method9A5DC96C();
        c971.Method36759000();

        var c972 = new Class9A7405A7();
        c972.Method0C7A6187();
        c972.MethodDFA7B51A();
        c972.Method9A940FD5();
        c972.Method6EBCAC2F();
        c972.MethodD7695A59();

        var c973 = new Class891BDF65();
        c973.Method5C474921();
        c973.Method7F66FBBF();
        c973.Method6025B84B();

        var c974 = new Class87BBBDC0();
        c974.Method8F8A0F40();
        c974.Method7787BCF8();
        c974.Method9FEF034B();
        c974.MethodB1E85CEE();
        c974.MethodE2812A3F();

        var c975 = new Class12BE1C1A();
        c975.MethodBE88F027();
        c975.Method8AA1E626();
        c975.MethodD6F62EFC();
        c975.MethodA13DE0FC();
        c975.MethodE0D7C061();
        c975.Method4E7EBB94();
        c975.Method21E577CF();

        var c976 = new Class31C32CCC();
        c976.MethodC0BBE765();
        c976.Method2AAACFAC();
        c976.Method7352F894();
        c976.MethodA08F1491();
        c976.Method5E653267();
        c976.MethodC7695013();
        c976.Method5EFC7038();

        var c977 = new Class10CAF17C();
        c977.Method7ACC7141();
        c977.MethodFB94FD21();
        c977.Method5E239BB6();

        var c978 = new ClassD30D9492();
        c978.MethodE74F8B67();
        c978.Method12C4283A();
        c978.MethodDC94B8AE();
        c978.Method069F02C3();
        c978.Method7A5FF122();
        c978.Method84A93F7E();
        c978.Method56A55888();

        var c979 = new Class702BAA2C();
        c979.Method177202EF();
        c979.MethodF9053656();
        c979.Method66CFA1D6();
        c979.MethodFA5363F2();

        var c980 = new Class5B7D9816();
        c980.Method0B069F23();
        c980.MethodDDD26691();
        c980.MethodA2607235();
        c980.Method86B38318();
        c980.Method82156735();
        c980.Method23CE6733();
        c980.MethodE7EF3FD1();

        var c981 = new ClassC4C1DCB3();
        c981.Method281D7D66();
        c981.MethodA08B585F();
        c981.Method466CE28E();
        c981.Method11F887CB();
        c981.MethodCA855C37();

        var c982 = new Class1540E030();
        c982.Method9E856A98();
        c982.Method7289B969();
        c982.Method813B0B1F();
        c982.MethodA2327C38();
        c982.Method8819AD15();
        c982.Method9A42F9FF();
        c982.Method3EC548EB();

        var c983 = new Class5C9E5DE3();
        c983.Method82BC19B8();
        c983.Method991E9635();
        c983.Method7912037F();
        c983.Method67C83371();
        c983.Method9CAB7FCB();
        c983.Method4DBCCAC8();
        c983.MethodE86702B2();

        var c984 = new Class43043318();
        c984.Method3783D0A7();
        c984.MethodB83CD0D0();
        c984.Method23DF29F8();
        c984.Method51D56B97();

        var c985 = new Class8676E299();
        c985.Method38F776F3();
        c985.Method4B54D4BE();
        c985.Method6BC02FFA();
        c985.Method09408ECB();
        c985.Method21C7782E();

        var c986 = new ClassADD25F60();
        c986.Method315076EF();
        c986.Method04CF44B7();
        c986.Method7760C156();

        var c987 = new ClassDB5FC2A4();
        c987.Method8A49D3EC();
        c987.Method9A785E07();
        c987.Method23821E9C();

        var c988 = new Class3C260207();
        c988.MethodA6D6B3B4();
        c988.Method08A094CF();
        c988.Method6369A718();
        c988.Method6FF1ED56();
        c988.MethodE63633C1();
        c988.MethodF5B08BC8();
        c988.MethodCDB3E0C2();

        var c989 = new Class2382C05A();
        c989.Method35391EB8();
        c989.Method5316B58E();
        c989.Method840FB85E();
        c989.MethodC6FDA47B();
        c989.Method8895B792();
        c989.MethodCCE40915();
        c989.MethodB984BF2D();

        var c990 = new Class9F9B391F();
        c990.Method07053310();
        c990.Method72DA132F();
        c990.MethodCAF5A028();
        c990.Method80CBE735();

        var c991 = new ClassC2E9A8B5();
        c991.MethodE479B89D();
        c991.Method5401C6B0();
        c991.Method7A547416();
        c991.Method097D28BB();
        c991.MethodD4BEDB9C();

        var c992 = new ClassB86805CE();
        c992.MethodE15FB83B();
        c992.MethodA54A472E();
        c992.MethodFB49189B();

        var c993 = new Class41A10070();
        c993.Method5873BE0C();
        c993.MethodBA66859D();
        c993.Method2EEB1912();
        c993.MethodF4F7697E();
        c993.Method87E4F8B7();
        c993.Method348C6CE5();

        var c994 = new ClassDD594E0D();
        c994.MethodB7D8B3CF();
        c994.MethodDBA559E9();
        c994.Method5CEE8555();
        c994.Method6BED492D();

        var c995 = new Class31D94EBF();
        c995.Method1AECD8F6();
        c995.Method0C318A53();
        c995.MethodB4C99FDC();
        c995.Method595FD975();
        c995.MethodC0F98F32();
        c995.Method70FE4A81();
        c995.MethodB225AEC0();

        var c996 = new Class4CE0EB0F();
        c996.MethodA92AC814();
        c996.Method5CDC14B2();
        c996.Method110C460A();
        c996.Method2A22D126();
        c996.Method5BEFD0A7();
        c996.MethodD91CF7B4();
        c996.MethodB394B3AB();

        var c997 = new ClassA9749906();
        c997.MethodF2121DC3();
        c997.MethodB35887FF();
        c997.Method07020246();

        var c998 = new ClassAC71187E();
        c998.Method30310B7A();
        c998.MethodE3B9A6C0();
        c998.MethodF8E04B01();
        c998.Method15977C03();
        c998.MethodABBBD4E4();
        c998.MethodF7D12CF1();
        c998.MethodA3018F54();

        var c999 = new Class50FAA6BA();
        c999.MethodF5F18538();
        c999.Method8912FCA1();
        c999.MethodBA757B22();
        c999.Method510B72D6();
    }

    public Main()
    {
    }
}

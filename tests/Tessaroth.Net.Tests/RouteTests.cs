/*
 * Checks that the rows of routes.txt, the generated message types and the dispatcher agree with
 * one another. The rows become one entry per message kind, and the tests hold those entries
 * against the schema, the lookups of Parsers and the handler that Process ends up calling. xUnit
 * builds a new instance for each test, so the recorded calls do not leak from one test to the
 * next.
 */
using QarnProto.Game.Battle;
using QarnProto.Lobby.Auth;
using static Tessaroth.Net.RouteCode;

namespace Tessaroth.Net.Tests;

public class RouteTests
{
    /// <summary>
    /// Skips the header line, then reads a hexadecimal code, an action and one or more kinds per
    /// row. A row with code A128 and the kinds Req and Res becomes two entries, both with code
    /// 41256.
    /// </summary>
    static readonly (ushort Code, string Action, string Kind)[] Pinned =
    [
        .. from line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "routes.txt")).Skip(1)
           let cells = line.Split(' ')
           from kind in cells[2..]
           select (Convert.ToUInt16(cells[0], 16), cells[1], kind),
    ];

    readonly RecordingHandlers handlers = RecordingHandlers.Create();

    [Fact]
    public void Every_service_message_resolves_to_its_route_kind_and_parser()
    {
        // Keeps top-level messages whose package has exactly three parts with a middle one other
        // than System. Nested types and QarnProto.System.Auth therefore need no row.
        var services = Schema.Messages.Values.Where(m => m.ContainingType is null && m.File.Package.Split('.') is [_, not "System", _]);
        Assert.Equal(Pinned.Select(row => row.Action + row.Kind).Order(), services.Select(message => message.FullName).Order());

        foreach (var (code, action, kind) in Pinned)
        {
            var type = kind switch { "Req" => 0u, "Res" => 2u, _ => 3u };
            Assert.Equal(code, Parsers.GetRouteCodeFromName(action + kind));
            Assert.Equal(type, Parsers.GetMessageTypeFromName(action + kind));
            Assert.Same(Schema.Messages[action + kind].Parser, Parsers.GetMessasgePacketParser(type, code));
        }
    }

    [Fact]
    public void Every_response_and_notification_reaches_its_own_handler()
    {
        foreach (var (code, action, kind) in Pinned.Where(row => row.Kind != "Req"))
        {
            var request = kind == "Res" ? Schema.Create(action + "Req") : null;
            var received = Schema.Create(action + kind);
            // Without this, Assert.Single would also see the calls of earlier rows.
            handlers.Calls.Clear();

            handlers.Process(code, request, received);

            var call = Assert.Single(handlers.Calls);
            // For QarnProto.Lobby.Auth.LoginRes the expected name is LobbySvr_OnRecvLoginRes.
            Assert.Equal($"{action.Split('.')[1]}Svr_OnRecv{received.Descriptor.Name}", call.Name);
            Assert.Equal((request, received), (call.Request, call.Received));
        }
    }

    [Fact]
    public void What_is_not_listed_resolves_to_nothing()
    {
        // Names must be complete and match in case; a miss gives 0 for a route and 65535 for a
        // type.
        Assert.Equal(0, Parsers.GetRouteCodeFromName("LoginReq"));
        Assert.Equal(65535, Parsers.GetMessageTypeFromName("qarnproto.lobby.auth.loginreq"));
        Assert.Null(Parsers.GetMessasgePacketParser(1, 41256));
        Assert.Null(Parsers.GetMessasgePacketParser(3, 41256));
        Assert.Null(Parsers.GetMessasgePacketParser(2, 784));
        Assert.Null(Parsers.GetSystemResPacketParser(2));
    }

    [Fact]
    public void No_handler_runs_for_another_server_an_unknown_route_or_the_wrong_message()
    {
        Assert.True(handlers.PrepareConnect("GameSvr").IsCompletedSuccessfully);
        handlers.OnConnect("GameSvr");
        handlers.Process(12345, new LoginReq(), new LoginRes());
        // A login response without its request is dropped quietly, whereas a message of the wrong
        // class gets as far as a cast and throws.
        handlers.Process(41256, null, new LoginRes());
        Assert.Throws<InvalidCastException>(() => handlers.Process(41256, new LoginReq(), new BattleEndNfy()));
        Assert.Throws<InvalidCastException>(() => handlers.Process(2319, null, new LoginRes()));

        Assert.Empty(handlers.Calls);
    }
}
